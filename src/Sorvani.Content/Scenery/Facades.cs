namespace Sorvani.Content.Scenery;

/// <summary>The one material of all buildings and trees: a grid of windows on a white wall, tinted by vertex colours.</summary>
static class Facades
{
    /// <summary>Windows across and floors up in one repeat of the texture.</summary>
    public const int Cells = 16;

    /// <summary>A spot on the texture with no window.</summary>
    public static readonly Vector2 Plain = new(0.06f / Cells, 0.08f / Cells);

    /// <summary>A spot in the first window, which is always lit at night.</summary>
    public static readonly Rect Glass = new(0.5f / Cells, 0.55f / Cells, 0, 0);

    public static readonly Material Material = new()
    {
        Texture = Paint((glass, lit) => glass ? Color.Hex(0x587490).Shaded(0.75f + 0.55f * lit) : Color.White),
        Color = Color.White.Shaded(0.86f),
        Keywords = "NIGHT_EMISSION",
        Emission = Color.Hex(0xffd9a0),
        EmissionTexture = Paint((glass, lit) => Color.White.Shaded(glass && lit > 0.5f ? lit : 0)),
    };

    /// <summary>Draws a mesh of buildings from up to so many metres away.</summary>
    public static void AddBuildings(this SceneObject owner, Mesh mesh, float seenFrom) =>
        owner.Add(new NearbyMesh { Mesh = mesh, Material = Material, Range = seenFrom });

    /// <summary>Adds a child that an aircraft can hit: a box that stands on its foot.</summary>
    public static void AddObstacle(this SceneObject parent, string name, Vector3 foot, Vector3 size) =>
        parent.AddChild(name, foot).Add(new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size });

    /// <summary>From whether a texel is glass, and a number from 0 to 1 that is its window's own.</summary>
    static Texture Paint(Func<bool, float, Color> colour) => Texture.Generate(256, 256, (u, v) =>
    {
        (float across, float up) = (u * Cells % 1, v * Cells % 1);
        (int column, int floor) = ((int)(u * Cells), (int)(v * Cells));
        return colour(across is > 0.22f and < 0.78f && up is > 0.3f and < 0.8f, column + floor == 0 ? 0.52f : Noise.Cell(column, floor, 11));
    });
}
