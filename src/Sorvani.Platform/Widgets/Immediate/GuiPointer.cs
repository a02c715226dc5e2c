/*
 * Turns the pointer's position and press into changes of Value and Worked on the items. Read finds
 * what lies under the pointer, applies the wheel, then follows one pressed item from press to
 * release; Pressed carries it between calls, while Hovered is found afresh each time.
 */
namespace Sorvani.Platform.Widgets;

/// <summary>Applies the mouse, or the first finger, to the controls as the last pass left them.</summary>
sealed class GuiPointer
{
    const float PixelsPerNotch = 60;

    public GuiItem? Hovered { get; private set; }

    public GuiItem? Pressed { get; private set; }

    public void Read(List<GuiItem> layers)
    {
        var (pixel, wentDown, held) = Touches.Count > 0
            ? (Touches.All[0].Position, Touches.All[0].Phase == TouchPhase.Began, Touches.All[0].Phase != TouchPhase.Ended)
            : (Mouse.Position, Mouse.WentDown(), Mouse.IsHeld());
        var point = new Vector2(pixel.X, Screen.Height - pixel.Y);
        Hovered = Find(layers, point, static item => item.Kind is GuiKind.Button or GuiKind.Toggle or GuiKind.Slider);
        var scroll = Find(layers, point, static item => item.Kind == GuiKind.Scroll && item.ScrollRange > 0);
        if (scroll != null && Mouse.Wheel != 0)
            Move(scroll, scroll.Value - Mouse.Wheel * PixelsPerNotch, scroll.ScrollRange);

        // A scroll bar under the pointer takes the press ahead of any control there.
        if (wentDown)
            Pressed = scroll != null && scroll.Bar.Contains(point) ? scroll : Hovered;
        if (Pressed == null)
            return;
        if (held)
            Drag(Pressed, point);
        else
        {
            // A click counts only when let go over the control where it began. Sliders are left
            // out because Move already marked them while dragging.
            Pressed.Worked |= Pressed == Hovered && Pressed.Kind != GuiKind.Slider;
            Pressed = null;
        }
    }

    static GuiItem? Find(List<GuiItem> layers, Vector2 point, Predicate<GuiItem> wanted)
    {
        // The last window in the list takes all input, so a miss inside it returns null rather
        // than reaching the layers behind.
        if (layers.FindLast(static layer => layer.Kind == GuiKind.Window) is { } window)
            return window.At(point, wanted);
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i].At(point, wanted) is { } found)
                return found;
        }
        return null;
    }

    static void Drag(GuiItem item, Vector2 point)
    {
        // On a 200 by 20 slider, a pointer 55 pixels in gives (55 - 10) / 180 = 0.25.
        if (item.Kind == GuiKind.Slider)
            Move(item, Share(point.X - item.Bounds.Min.X, item.Bounds.Size.X, item.Bounds.Size.Y), 1);
        else if (item.Kind == GuiKind.Scroll && item.ScrollRange > 0)
            Move(item, Share(point.Y - item.Bounds.Min.Y, item.Bounds.Size.Y, item.Thumb.Size.Y) * item.ScrollRange, item.ScrollRange);
    }

    /// <summary>How far along its track a thumb is when its middle is at a distance from the track's start.</summary>
    static float Share(float distance, float track, float thumb) => (distance - thumb / 2) / MathF.Max(1, track - thumb);

    static void Move(GuiItem item, float value, float limit) => (item.Value, item.Worked) = (Math.Clamp(value, 0, limit), true);
}
