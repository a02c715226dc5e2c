namespace Sorvani.Content.Ground;

/// <summary>A ready-made square of a high-detail zone.</summary>
public static class GroundPiece
{
    /// <param name="southWest">Metres east and north of the zone's centre.</param>
    /// <param name="altitudes">Metres above the sea, row by row from the south; a power of two plus one along a side.</param>
    /// <param name="cover">Forest, rock, town and water for each spot, laid out like the altitudes. What is left over is fields.</param>
    public static TerrainData Data(Vector2 southWest, float side, float[] altitudes, byte[] cover, int textureSet)
    {
        int samples = (int)Math.Sqrt(altitudes.Length), spots = (int)Math.Sqrt(cover.Length / 4);
        var data = new TerrainData(samples, spots)
        {
            Size = new Vector3(side, TerrainTile.HeightRange, side),
            Layers = new GroundTextures(textureSet).WithWater,
        };
        data.ContinuePattern(southWest.X, southWest.Y);

        var heights = new float[samples, samples];
        for (int i = 0; i < altitudes.Length; i++)
            heights[i / samples, i % samples] = (altitudes[i] + TerrainTile.SeaLevel) / TerrainTile.HeightRange;
        data.SetHeights(heights);

        for (int i = 0; i < spots * spots; i++)
        {
            var (forest, rock, town, water) = (cover[4 * i] / 255f, cover[4 * i + 1] / 255f, cover[4 * i + 2] / 255f, cover[4 * i + 3] / 255f);
            data.SetWeights(i % spots, i / spots, 1 - forest - rock - town - water, forest, rock, town, water);
        }
        return data;
    }

    /// <summary>Solid ground from <see cref="Data"/>, which pieces may share.</summary>
    public static SceneObject Create(string name, Vector2 southWest, float side, TerrainData data, float latitude, SceneObject? parent = null)
    {
        var piece = new SceneObject(name, parent) { Layer = Layers.Terrain };
        piece.Transform.LocalPosition = new Vector3(southWest.X, -TerrainTile.SeaLevel, southWest.Y);
        data.SnowLine = GroundTextures.SnowLine(latitude);
        Terrain.AddSolid(piece, data, GroundMaterials.Zone()).HiddenBelow = -1;
        return piece;
    }
}
