using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The ILS deviation bars with their caption and their chimes.</summary>
public class GUI_PFD_ILS : Component
{
    const float BarRate = 2;

    /// <summary>Shown while the ILS is in range, and while the aircraft is also aligned for landing.</summary>
    public SceneObject[] ILSActivateObjects = [], ILSAlignedActivateObjects = [];

    /// <summary>A display may show the localiser alone, without the glide path's bar or the caption.</summary>
    public Transform? hLine;

    public Transform vLine = null!;
    public Label? label;

    /// <summary>Travel of the bars at full deflection, in layout units.</summary>
    public float hLineMoveAmount = 80, vLineMoveAmount = 60;

    /// <summary>
    /// How many times the lateral deviation the localiser's bar shows, up to full deflection: a small scale reads a few metres off the
    /// centre line on the short final as clearly as a large one does.
    /// </summary>
    public float vLineGain = 1;

    public SoundClip? IlsOnClip, IlsOffClip;

    float currentH, currentV;
    bool currentIsInRange, currentIsAlignedForLanding, currentIsTo = true;

    public void changeRunway() => KW_NavigationManager.instance!.NextILS();

    protected override void OnStart() => ShowParts();

    protected override void OnFrame()
    {
        var state = Navigation;
        var changed = state.isInRange != currentIsInRange || state.isAlignedForLanding != currentIsAlignedForLanding;
        var turned = state.isTo != currentIsTo;
        (currentIsInRange, currentIsAlignedForLanding, currentIsTo) = (state.isInRange, state.isAlignedForLanding, state.isTo);
        if (changed)
        {
            ShowParts();
            if (Get<SoundSource>() is { IsPlaying: false } chime)
                chime.PlayClip(currentIsInRange ? IlsOnClip : IlsOffClip);
        }
        if (!currentIsInRange)
            return;
        if ((changed || turned) && label is not null)
            label.Text = Strings.Get((currentIsTo ? "panel_ils_to" : "panel_ils_from") + (currentIsAlignedForLanding ? "_aligned" : ""));

        currentH = Scalar.Lerp(currentH, Scalar.Clamp(state.HAngle, -1, 1), BarRate * Clock.DeltaTime);
        currentV = Scalar.Lerp(currentV, Scalar.Clamp(state.VAngle, -1, 1), BarRate * Clock.DeltaTime);
        if (hLine is not null)
            hLine.LocalPosition = new Vector3(0, currentH * hLineMoveAmount, 0);
        vLine.LocalPosition = new Vector3(Scalar.Clamp(currentV * vLineGain, -1, 1) * vLineMoveAmount, 0, 0);
    }

    void ShowParts()
    {
        foreach (var part in ILSActivateObjects)
            part.SetActive(currentIsInRange);
        foreach (var part in ILSAlignedActivateObjects)
            part.SetActive(currentIsInRange && currentIsAlignedForLanding);
    }
}
