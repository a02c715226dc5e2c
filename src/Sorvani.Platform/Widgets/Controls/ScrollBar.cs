namespace Sorvani.Platform.Widgets;

/// <summary>A slider whose thumb is as long as the visible share of what it scrolls.</summary>
public class ScrollBar : Slider
{
    public float BarSize
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            if (IsRunning)
                Show();
        }
    } = 0.2f;

    public float Alpha { get => Track!.Alpha; set => Track!.Alpha = value; }

    protected override void Show()
    {
        Inset = Vector2.Dot(Track!.Size, Axis) * BarSize / 2;
        if (Thumb?.Object.Get<Widget>() is { } thumb)
            thumb.Size = Along(thumb.Size, new Vector2(2 * Inset));
        base.Show();
    }
}
