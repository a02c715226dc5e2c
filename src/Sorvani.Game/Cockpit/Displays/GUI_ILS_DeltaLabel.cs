using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>On the approach, shows how far a value is from where it should be, with an arrow for the correction.</summary>
public class GUI_ILS_DeltaLabel : Component
{
    /// <summary>A smaller deviation is not shown.</summary>
    public int tollerance = 10;

    /// <summary>The deviation beyond the tolerance at which <see cref="colorizing"/> ends.</summary>
    public int limitDelta = 50;

    public Gradient colorizing = null!;

    Label deltaValue = null!;
    Widget up = null!, down = null!;
    int lastValue;

    protected virtual int getDeltaValue() => 0;

    protected override void OnCreate()
    {
        (deltaValue, up, down) = (this.Part<Label>("DeltaValue"), this.Part<Widget>("up"), this.Part<Widget>("down"));
        Draw(0);
    }

    protected override void OnFrame()
    {
        var delta = Navigation is { isAlignedForLanding: true, isInRange: true } ? getDeltaValue() : 0;
        var shown = Math.Abs(delta) >= tollerance ? delta : 0;
        if (shown != lastValue)
            Draw(shown);
    }

    void Draw(int value)
    {
        lastValue = value;
        deltaValue.SetShown(value != 0);
        up.SetShown(value < 0);
        down.SetShown(value > 0);
        if (value == 0)
            return;
        deltaValue.Color = up.Color = down.Color = colorizing.At(Scalar.Clamp01((float)(Math.Abs(value) - tollerance) / limitDelta));
        deltaValue.Show(value, "+0;-0");
    }
}
