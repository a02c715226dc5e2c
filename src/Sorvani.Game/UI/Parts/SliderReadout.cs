namespace Sorvani.UI;

/// <summary>Shows a slider's value in its label, in the unit that the player knows.</summary>
public class SliderReadout : Component
{
    public Slider Slider = null!;
    public Func<float, string> Format = null!;

    /// <summary>The same share means another amount for another aircraft.</summary>
    (float Value, string Aircraft)? shown;

    public static void Add(Label label, Slider slider, Func<float, string> format) =>
        label.Object.Add(new SliderReadout { Slider = slider, Format = format });

    protected override void OnBeforeDraw()
    {
        if (shown == (Slider.Value, Master.Aircraft))
            return;
        shown = (Slider.Value, Master.Aircraft);
        Require<Label>().Text = Format(Slider.Value);
    }
}
