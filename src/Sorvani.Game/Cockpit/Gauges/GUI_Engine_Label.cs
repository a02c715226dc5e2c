/*
 * Polls one engine's reading and display state, and repaints the label only when either has
 * changed. Subclasses supply the reading as a share of the scale through getTargetValue01 and may
 * replace Format. The stored pair is all that setGraphics works from, so it must be updated first.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>An engine's read-out: a number while it starts or runs, and otherwise the reason why it does not.</summary>
public class GUI_Engine_Label : GUI_UpdateEvery_Label
{
    const int SmallestWholeScale = 50;

    static readonly Color FaultColor = new(1, 0, 0, 1), OffColor = new(0.25f, 0.25f, 0.25f, 1);

    public Gradient gradient = null!;
    public int engineIndex;

    /// <summary>The number shown at full scale.</summary>
    public int scale = 321;

    float currentAmount;
    Engine.EngineDisplayState currentDisplayState;

    public override void UpdateEvery()
    {
        var (amount, state) = (getTargetValue01(), EngineAt(engineIndex).engineDisplayState);
        if (amount == currentAmount && state == currentDisplayState)
            return;
        (currentAmount, currentDisplayState) = (amount, state);
        setGraphics();
    }

    protected virtual float getTargetValue01() => 0;

    /// <summary>
    /// From a scale of 50 up the fraction is cut, not rounded: a reading of 0.5 on the scale of 321
    /// gives 160.5 and shows 160.
    /// </summary>
    protected virtual string Format(float number) => scale < SmallestWholeScale ? number.ToString("0.00", Master.AppCulture) : ((int)number).ToString(Master.AppCulture);

    protected virtual void setGraphics() => (label.Color, label.Text) = currentDisplayState switch
    {
        Engine.EngineDisplayState.Broken => (FaultColor, "XXX"),
        Engine.EngineDisplayState.EmptyFuel => (FaultColor, "NF"),
        Engine.EngineDisplayState.Starting => (GUI_Engine_Display.StartingColor, Format(currentAmount * scale)),
        Engine.EngineDisplayState.Started => (gradient.At(currentAmount), Format(currentAmount * scale)),
        _ => (OffColor, "---"),
    };

    protected override void OnEnable()
    {
        // Only the amount is refreshed here; the state is still the one last polled, and
        // UpdateEvery repaints once it finds a different one.
        currentAmount = getTargetValue01();
        setGraphics();
        base.OnEnable();
    }
}
