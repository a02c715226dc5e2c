/*
 * Turns between scenario pages and keeps the arrows, the pictures, the active menu and the stored
 * choice in step. OnEnable finds the stored scenario's page and then calls OnPageChanged, as a
 * page turn must, to update the arrows, start the cross-fade and store the choice. The menus are
 * swapped separately in CrossFadeMiddle, so ActiveScenario can lag behind page. OnFrame moves the
 * picture panel after the strip.
 */
namespace Sorvani.UI;

/// <summary>The carousel of scenarios. The page shown is the scenario chosen, and is stored at once.</summary>
public class SlideScenario : Carousel
{
    public Button? Next, Prev;

    /// <summary>Holds the pages' pictures and titles side by side, each a screen wide.</summary>
    public Transform PanelScenario = null!;

    public ScrollBar ScrollBar = null!;
    public MenuCrossFade CrossFade = null!;
    public List<ScenarioMenu> Scenarios = [];

    /// <summary>
    /// The panel's place for page 0; each later page lies one window width further left.
    /// </summary>
    Vector3 PanelnitPos;

    public ScenarioMenu? ActiveScenario { get; private set; }

    protected virtual string ChosenScenario
    {
        get => Master.CampaignScenario;
        // Writes the value in Master and the stored setting together, so the two cannot differ.
        set => SettingsStore.SetText("Scenario", Master.CampaignScenario = value);
    }

    protected override float TouchTurnDistance => 0.15f * pagesize;

    static float virtualWidth => WidgetRoot.FrameWidth;

    public override void OnPageChanged()
    {
        setScrollImages();
        CrossFade.CrossFade();
        // The order of Scenarios must match the order of the pages, since the page number is the
        // index.
        ChosenScenario = Scenarios[page].ScenarioID;
    }

    public void NextPage() => Turn(1);

    public void PrevPage() => Turn(-1);

    /// <summary>
    /// Prefers Next; on the last page, where Next is disabled, the focus goes to Prev.
    /// </summary>
    public void BoxKeyUp() => MenuView.FocusOn(new[] { Next, Prev }.FirstOrDefault(button => button is { Interactable: true })?.Object);

    public virtual void CrossFadeMiddle()
    {
        // Switching a menu off and on again runs its OnEnable, which is where the menus read the
        // player's progress afresh.
        ActiveScenario.Live()?.Object.SetActive(false);
        if (page >= Scenarios.Count)
            return;
        ActiveScenario = Scenarios[page];
        ActiveScenario.Object.SetActive(true);
    }

    /// <summary>
    /// Stops at both ends instead of wrapping round: a step back from page 0 stays on 0.
    /// </summary>
    protected override void Turn(int step) => ShowPage(Math.Clamp(page + step, 0, pages - 1));

    protected override void OnCreate() => PanelnitPos = PanelScenario.LocalPosition;

    protected override void OnEnable()
    {
        SetDraggingOff();
        var chosen = Scenarios.FindIndex(scenario => scenario.ScenarioID == ChosenScenario);
        // An unknown scenario gives -1; the current page is then kept, and OnPageChanged stores
        // its scenario instead.
        if (chosen >= 0)
        {
            page = chosen;
            StripX = -page;

            // One page short of its place, so that the panel glides in.
            PanelScenario.LocalPosition = PanelnitPos with { X = PanelnitPos.X - virtualWidth * (page + 1) };
        }
        OnPageChanged();
    }

    protected override void OnDisable() => ActiveScenario.Live()?.Object.SetActive(false);

    protected override void OnFrame()
    {
        base.OnFrame();
        PanelScenario.LocalPosition = PanelnitPos with { X = Follow(PanelScenario.LocalPosition.X, PanelnitPos.X, virtualWidth) };
        ScrollBar.Alpha = dragging ? Scalar.Lerp(ScrollBar.Alpha, 1, Clock.DeltaTime * 10) : Scalar.Lerp(ScrollBar.Alpha, 0, Clock.DeltaTime * 3);
        // StripX counts in pages and runs negative: at rest on page 2 of 5 it is -2, which gives 2
        // / 4 = 0.5. A single page would divide by zero, so it gets 0.
        ScrollBar.Value = pages > 1 ? -StripX / (pages - 1) : 0;
    }

    void setScrollImages()
    {
        ShowButton(Next, page < pages - 1, Prev);
        ShowButton(Prev, page > 0, Next);
    }

    static void ShowButton(Button? button, bool shown, Button? other)
    {
        if (button == null)
            return;
        // Moves the keyboard focus to the other arrow before this one is hidden, or it would rest
        // on a button that cannot be used.
        if (!shown && WidgetInput.Selected == button.Object && Master.InputKeyboard)
            WidgetInput.Selected = other?.Object;
        button.Interactable = shown;
        button.Object.SetActive(shown);
    }
}
