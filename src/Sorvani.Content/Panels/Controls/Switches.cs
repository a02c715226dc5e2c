/*
 * Turns a node supplied by the caller into a switch or button and returns that same node, so that
 * the caller can add the component that gives it a task. Toggle and PushButton draw two states of
 * equal size, Background for off and Checkmark for on, and add a touch area, a sound and a
 * control. Key has one cap and a Button that runs the given action.
 */
using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>Toggle switches and push buttons, without what they command.</summary>
static class Switches
{
    /// <summary>A bat-handle switch: up is on.</summary>
    public static SceneObject Toggle(SceneObject owner, Vector2 touchSize, float y = 0)
    {
        Bat(owner.Figure("Background", 0, y, touchSize), -1);
        Bat(owner.Figure("Checkmark", 0, y, touchSize), 1);
        owner.Touchable(touchSize);
        owner.Sounding("switch");
        owner.Control<SingleControlManager_Switch>(touchSize.Y);
        return owner;
    }

    /// <summary>A momentary button whose edge lights while it is held.</summary>
    public static SceneObject PushButton(SceneObject owner, Vector2 size, Color glow)
    {
        owner.Figure("Background", size: size).Grip(size, Rim.Shaded(0.85f)).Outline(Vector2.Zero, size, 5, Rim.Shaded(1.35f));
        owner.Figure("Checkmark", size: size).Rounded(Vector2.Zero, size, 5, Color.Blend(Recess, glow, 0.3f))
            .Outline(Vector2.Zero, size, 5, glow, 2);
        owner.Touchable(size);
        owner.Sounding("button");
        owner.Control<SingleControlManager_Button>(size.Y);
        return owner;
    }

    /// <summary>A button that is clicked rather than held.</summary>
    public static SceneObject Key(SceneObject owner, Vector2 size, Action clicked)
    {
        var cap = owner.Figure("Cap", size: size).Grip(size, Rim).Outline(Vector2.Zero, size, 5, Rim.Shaded(1.5f));
        owner.Touchable(size);
        // The cap is tinted to 0.82 of its colours at rest, which leaves room for it to brighten
        // under the pointer.
        owner.Add(new Button { Clicked = clicked, Target = cap, NormalColor = Color.White.Shaded(0.82f), HoverColor = Color.White });
        return owner;
    }

    /// <summary>
    /// The side, -1 or 1, mirrors the bat about its hub, so its tip lies 16 below or above the
    /// centre.
    /// </summary>
    static void Bat(Shape shape, float side) => shape
        .Disc(Vector2.Zero, 13, Recess).Disc(Vector2.Zero, 10, Metal.Shaded(0.55f)).Disc(Vector2.Zero, 6, Recess)
        .Polygon([new(-3, 0), new(3, 0), new(5.5f, side * 16), new(-5.5f, side * 16)], Metal.Shaded(0.9f))
        .Disc(new Vector2(0, side * 16), 6.5f, Ink);
}
