namespace Sorvani.UI;

/// <summary>Switches its label to another font as soon as the tween leaves its start.</summary>
public class TweenFont : Tween
{
    public Font FontStart = Font.Text, FontEnd = Font.TextBold;

    public float value
    {
        get;
        set
        {
            field = value;
            Require<Label>().Font = value > 0.01f ? FontEnd : FontStart;
        }
    }

    public float alpha { get => value; set => this.value = value; }

    protected override void Apply(float factor) => value = Scalar.Clamp01(factor);
}
