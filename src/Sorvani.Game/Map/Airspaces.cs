namespace Sorvani.Map;

/// <summary>The airspace outlines: one mesh for each quadrant that has any, all in a frame whose origin is latitude and longitude 0.</summary>
public static class Airspaces
{
    public const string PathPrefix = "kworld/menu/Airspaces/Airspaces_";

    /// <summary>The side of a quadrant in the meshes' frame.</summary>
    public const float QuadrantSide = 0.5f;

    /// <summary>The outlines for one of four holders, counted west to east and then south to north from a block's first quadrant.</summary>
    public static Mesh? OfBlock(int column, int row, int holder) => Resources.Load<Mesh>($"{PathPrefix}{column + holder % 2:00}_{row + holder / 2:00}");

    public static void Empty(ReadOnlySpan<MeshView> holders)
    {
        foreach (MeshView holder in holders)
            holder.Mesh = null;
    }
}
