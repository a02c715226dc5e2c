/*
 * Shows one aircraft at a time, where page indexes aircrafts and the choice is stored as soon as
 * it changes. Turn and ReloadLoadAircraft set page and then call OnPageChanged, which saves the
 * identifier and refreshes the texts and, where present, the setup controls. In OnFrame the base
 * class runs first, then the showcase rig and the picker list are moved to match. OnCreate has to
 * run before the carousel is enabled, as it supplies the page count and the rig's starting
 * position.
 */
using static Sorvani.Core.AircraftSetup;

namespace Sorvani.UI;

/// <summary>The circular carousel of aircraft. The one shown is the one chosen; it may also carry that aircraft's free-flight setup.</summary>
public class SlideAircraft : Carousel
{
    const float DefaultFuel = 0.5f;

    public readonly string[] aircrafts = [.. AircraftsData.Aircraft.Keys];

    /// <summary>The showcase rig, which travels <see cref="Offset"/> for each page.</summary>
    public Transform PanelCamera = null!;

    public float Offset = 30;

    /// <summary>The picker list, which travels <see cref="vOffset"/> for each page.</summary>
    public SceneObject? VerticalList;

    public float vOffset = 50, VerticalListOffset;

    public Label LblAircraftTitle = null!;
    public Label? LblAircraftFullDescription, LblAircraftFullDescription2, aircraftName;
    public Sprite? AircraftIcon;

    public bool SetupEnable;
    public Slider Slider_AircraftSetup_StartFuel = null!, Slider_AircraftSetup_Passenger = null!, Slider_AircraftSetup_Load = null!;
    public Label FailureDescription = null!;
    public Widget FailureIcon = null!;
    public Color[] damageLevelColors = [];

    /// <summary>
    /// The rig's position for page 0. Page n belongs at this X minus Offset * n.
    /// </summary>
    Vector3 PanelCameraInitPos;

    /// <summary>How often each setting was changed.</summary>
    int damage, fuel, passenger, load;

    /// <summary>
    /// The category for the events sent in OnDisable.
    /// </summary>
    string FROM = "MAINMENU";

    /// <summary>
    /// Follows page, so it names the new aircraft as soon as page is assigned. Code that reads or
    /// stores a setting has to run while page still points at the aircraft meant.
    /// </summary>
    AircraftsData.AircraftData Shown => AircraftsData.Aircraft[aircrafts[page]];

    public override void OnPageChanged()
    {
        SettingsStore.SetText("ShowedAircraft", Master.ShowedAircraft = Shown.id);
        SettingsStore.SetText("Aircraft", Master.Aircraft = Shown.id);
        ShowTexts();
        // Only a carousel with both an icon and SetupEnable loads the setup, because LoadSetup
        // uses the sliders and failure controls without checking them for null.
        if (AircraftIcon != null && SetupEnable)
            LoadSetup();
    }

    public void NextPage() => Turn(1);

    public void PrevPage() => Turn(-1);

    /// <summary>Glides to the aircraft that <see cref="Master.ShowedAircraft"/> names.</summary>
    public void ReloadLoadAircraft()
    {
        SetDraggingOff();
        var index = Array.IndexOf(aircrafts, Master.ShowedAircraft);
        // An identifier that is not in the list leaves the page and the stored choice untouched.
        if (index < 0)
            return;
        page = index;
        OnPageChanged();
    }

    public void RebuondTouchZone(float start, float size)
    {
        SetDraggingOff();
        (touchStartZone, touchSizeZone) = (start, size);
    }

    public void refreshDamageGraphics() => ShowFailureLevel(Shown.id, FailureDescription, FailureIcon, damageLevelColors);

    public void DamageLevelClick()
    {
        damage++;
        CycleFailureLevel(Shown.id);
        refreshDamageGraphics();
    }

    public void AircraftStartFuelChange() => Store(AircraftSetup_StartFuel, Slider_AircraftSetup_StartFuel, DefaultFuel, ref fuel);

    public void AircraftPassengerChange() => Store(AircraftSetup_Passenger, Slider_AircraftSetup_Passenger, 0, ref passenger);

    public void AircraftLoadChange() => Store(AircraftSetup_Load, Slider_AircraftSetup_Load, 0, ref load);

    /// <summary>Past either end the strip jumps a whole turn, so that the glide keeps its direction.</summary>
    protected override void Turn(int step)
    {
        SetDraggingOff();
        // Adding pages before the remainder keeps a step back from page 0 positive: with five
        // pages, (0 - 1 + 5) % 5 = 4.
        var target = (page + step + pages) % pages;
        // Zero within the list, plus or minus pages across an end. With five pages and a pagesize
        // of 1, going on from page 4 gives a jump of 5, so the strip moves from -4 to 1 and then
        // glides down to 0 instead of running back through the whole list.
        var jump = page + step - target;
        StripX += pagesize * jump;
        // The rig has to jump by the same number of pages as the strip, or it would glide the
        // opposite way.
        PanelCamera.LocalPosition += new Vector3(Offset * jump, 0, 0);
        page = target;
        OnPageChanged();
    }

    /// <summary>Dragging down counts as dragging right, half the screen's height as its whole width.</summary>
    protected override float OffsetOf(Vector2 movement)
    {
        // Both are shares of a full drag, so they can be compared, and the larger one wins. On a
        // screen 1000 high a movement.Y of -250 gives up = -0.5, which is returned as 0.5.
        float across = base.OffsetOf(movement), up = movement.Y / (0.5f * Screen.Height);
        return MathF.Abs(across) > MathF.Abs(up) ? across : -up;
    }

    protected override void OnCreate()
    {
        pages = aircrafts.Length;
        // Added to the value already set on the component, so this must happen only once.
        VerticalListOffset += vOffset * pages;
        PanelCameraInitPos = PanelCamera.LocalPosition;
    }

    protected override void OnEnable()
    {
        // Taken on opening, so the events sent on closing keep this category even if the static
        // flag behind Origin changes meanwhile.
        FROM = MenuViewAircraft.Origin;
        ReloadLoadAircraft();
        // ReloadLoadAircraft only sets the goal of a glide. Placing the strip and the rig directly
        // makes the screen open on the chosen aircraft without sliding to it.
        StripX = -page;
        PanelCamera.LocalPosition = PanelCameraInitPos with { X = PanelCameraInitPos.X - Offset * page };
        // Fills the texts even when the stored identifier was unknown and OnPageChanged was
        // therefore not called.
        ShowTexts();
    }

    /// <summary>
    /// One click on the failure level is enough for an event, while a slider needs two counted
    /// changes. Each setting sends at most one event per closing.
    /// </summary>
    protected override void OnDisable()
    {
        (bool Changed, string Name)[] settings = [(damage > 0, "Failure"), (fuel > 1, "Fuel"), (passenger > 1, "Passenger"), (load > 1, "Load")];
        foreach (var setting in settings.Where(setting => setting.Changed))
            KAnalytics.DesignEvents(FROM, "Setup", setting.Name);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Only X follows the page; Y and Z keep their values.
        PanelCamera.LocalPosition = PanelCamera.LocalPosition with { X = Follow(PanelCamera.LocalPosition.X, PanelCameraInitPos.X, Offset) };
        // Computed directly from the strip, without easing of its own: at StripX = -2 the list
        // stands 2 * vOffset beyond its offset.
        VerticalList?.Transform.LocalPosition = new Vector3(VerticalListOffset - vOffset * StripX, 0, 0);
    }

    void ShowTexts()
    {
        Type(LblAircraftTitle, Shown.Title);
        Type(LblAircraftFullDescription, Shown.Description);
        Type(LblAircraftFullDescription2, Shown.SubDescription);
        AircraftIcon?.SpriteName = Shown.icon;
        aircraftName?.Text = Shown.Title;

        static void Type(Label? label, string text) => label?.Require<UILabelWriter>().setText(text, animate: true);
    }

    void LoadSetup()
    {
        Slider_AircraftSetup_StartFuel.Value = SettingsStore.GetShare(AircraftSetup_StartFuel + Shown.id, DefaultFuel);
        // An aircraft that cannot carry passengers shows 0 whatever is stored, and both the slider
        // and its touch area are disabled.
        Slider_AircraftSetup_Passenger.Value = Shown.canSetupPassenger ? SettingsStore.GetShare(AircraftSetup_Passenger + Shown.id, 0) : 0;
        Slider_AircraftSetup_Passenger.Enabled = Slider_AircraftSetup_Passenger.Require<TouchArea>().Enabled = Shown.canSetupPassenger;
        Slider_AircraftSetup_Load.Value = SettingsStore.GetShare(AircraftSetup_Load + Shown.id, 0);
        refreshDamageGraphics();
    }

    void Store(string key, Slider slider, float byDefault, ref int changes)
    {
        // The comparison must come before the write, which would make both sides equal. A slider
        // that merely repeats the stored value is not counted.
        if (SettingsStore.GetShare(key + Shown.id, byDefault) != slider.Value)
            changes++;
        SettingsStore.SetFloat(key + Shown.id, slider.Value);
    }
}
