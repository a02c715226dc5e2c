/*
 * Builds a polar tile's ground from its manager's noise instead of the world texture.
 * Init(manager) has to come first, because the tile size, noise and pattern offsets are read from
 * that manager. The base class then runs the steps: the first fills Data, the second shows it with
 * splatsw, and the third paints the weights.
 */
namespace Sorvani.World;

/// <summary>A tile of the polar caps: gently rolling ice with nothing on it.</summary>
public class KW_TerrainPartPolar : TerrainTile
{
    const float LowestHeight = 0.12f;

    public KW_TerrainManagerPolar TerrainManager = null!;
    public SplatLayer[] splatsw = [];

    protected override float TileSize => TerrainManager.LatitudeHeight;

    protected override (int Column, int Row) WindowStart => (TerrainManager.PxStartX, TerrainManager.PxStartY);

    public void Init(KW_TerrainManagerPolar manager)
    {
        TerrainManager = manager;
        Init();
    }

    public override void Init()
    {
        base.Init();
        InitTexturesPolar();
    }

    public void InitTexturesPolar()
    {
        splatsw = new GroundTextures(GroundTextures.ArcticSet).Polar;
        PartTerrainDataSD.SnowLine = GroundTextures.SnowLine(90);
    }

    public override void LoadTerrain(int offsetx, int offsety)
    {
        base.LoadTerrain(offsetx, offsety);
        Log.Info("LoadTerrain " + Object.Name);
    }

    public override void LoadTerrainStep1(int offsetx, int offsety)
    {
        // Noise is read row by row and needs at least 65 * 65 values. A value of 0 gives 0.12,
        // about 1,177 m with HeightRange and so some 47 m above SeaLevel.
        for (int i = 0; i < Samples * Samples; i++)
            Data[i / Samples, i % Samples] = TerrainManager.Noise[i] * 0.5f + LowestHeight;
        AlignTextures(offsetx, offsety);
    }

    public override void LoadTerrainStep2() => ShowTerrain(splatsw);

    public override void LoadTerrainStep3(int offsetx, int offsety)
    {
        for (int i = 0; i < Cells * Cells; i++)
            PartTerrainDataSD.SetWeights(i % Cells, i / Cells, 0, 1, 0, 0, 0);
    }

    public void RefreshTerrainSize(int offsetx, int offsety)
    {
        // Sets the terrain's size from TileSize again; the pattern offsets scale with it, so they
        // follow. Heights stay.
        Init();
        AlignTextures(offsetx, offsety);
        PartTerrain = PartTerrainSD;
    }

    void AlignTextures(int offsetx, int offsety) => PartTerrainDataSD.ContinuePattern(
        (double)TileSize * (offsetx + TerrainManager.pxoffsetx), (double)TileSize * (offsety + TerrainManager.pxoffsety));
}
