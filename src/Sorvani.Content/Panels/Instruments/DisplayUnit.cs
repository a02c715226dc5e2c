using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>What the flight and navigation displays share: the glass, and the static that a mission can put on it.</summary>
static class DisplayUnit
{
    const float Bezel = 5;

    static readonly Texture Static = Texture.Generate(32, 32, (x, y) =>
        Color.White.Shaded(0.6f * MathF.Pow(new RandomStream((long)(x * 4096) * 7919 + (long)(y * 4096)).Next(), 2)));

    /// <summary>The failed screen is the unit's second child.</summary>
    public static SingleControlManager Build(SceneObject parent, string name, Vector2 size)
    {
        var control = parent.Group(name, size);
        var glass = GlassSize(size);
        control.Object.Child("Background").Require<Shape>().Rounded(Vector2.Zero, glass, 4, Glass);
        control.Object.Node("Failed").Add(new Picture { Texture = Static, Size = glass, Depth = 10 }).Hidden().Object.Add<GUI_LCD_Fail>();
        return control;
    }

    public static Vector2 GlassSize(Vector2 unitSize) => unitSize - new Vector2(2 * Bezel);

    /// <summary>A layer of the picture that is cut off at a rectangle.</summary>
    public static SceneObject ClippedLayer(SceneObject unit, string name, float x, float y, Vector2 size)
    {
        var layer = unit.Node(name, x, y);
        layer.Figure("Background", size: size);
        layer.Add<Panel>();
        layer.Control<SingleControlManager_ClippedPanel>(size.Y).panelClipSize = size;
        return layer;
    }
}
