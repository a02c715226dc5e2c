namespace Sorvani.Core;

/// <summary>The layers that rays and cameras tell scene objects apart by.</summary>
public static class Layers
{
    public const int Water = 4;
    public const int Aircraft = 8;

    /// <summary>Buildings and whatever else blocks a camera's view.</summary>
    public const int Obstacles = 13;

    /// <summary>The terrain and the pavement on it.</summary>
    public const int Terrain = 15;

    /// <summary>The 3D cockpit, which only its own camera draws.</summary>
    public const int Cockpit = 10;

    /// <summary>The maps, which only their own cameras draw.</summary>
    public const int Map = 19;

    public const int OutsideMask = ~(1 << Cockpit | 1 << Map);
    public const int TerrainMask = 1 << Terrain;
    public const int GroundMask = 1 << Obstacles | 1 << Terrain;
}
