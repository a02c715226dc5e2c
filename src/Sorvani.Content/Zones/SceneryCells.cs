using Sorvani.Content.Airports;
using Sorvani.Content.Scenery;

namespace Sorvani.Content.Zones;

/// <summary>Fills squares of a zone with buildings and trees, as the ground's cover says, off the airfields and the steep slopes.</summary>
sealed class SceneryCells(ZoneGround ground, List<Strip> airfields)
{
    public const float Side = 1000;

    /// <summary>Plots along a square's side; each holds one building or tree at most.</summary>
    const int Plots = 22;

    const float AboveTheBeach = 3;

    public Mesh Build(int column, int row)
    {
        var mesh = new MeshBuilder();
        var scenery = new Neighbourhood(mesh, ground.Landscape, column * 7919L + row);
        var square = new Strip(new Vector2(column + 0.5f, row + 0.5f) * Side, 0, Side, Side);
        List<Strip> keptClear = airfields.FindAll(square.Overlaps);
        float streets = 90 * Noise.Cell(column, row);
        for (int plot = 0; plot < Plots * Plots; plot++)
        {
            var jitter = new Vector2(scenery.Next(), scenery.Next()) * 0.6f;
            Vector2 point = (new Vector2(column, row) + (new Vector2(plot % Plots, plot / Plots) + jitter) / Plots) * Side;
            float altitude = ground.AltitudeAt(point);
            if (altitude < AboveTheBeach || keptClear.Exists(strip => strip.DistanceTo(point) == 0))
                continue;

            float town = ground.CoverAt(point, Cover.Town);
            float chance = scenery.Next();
            if (chance < town * 0.62f)
                scenery.Building(point.At(altitude), streets, town);
            else if (chance > 1 - TreeChance(point, town))
                scenery.Tree(point.At(altitude));
        }

        return mesh.ToMesh();
    }

    float TreeChance(Vector2 point, float town)
    {
        float copses = Noise.Smooth(point.X / 220, point.Y / 220) > 0.78f ? 0.45f : 0.015f;
        float open = ground.Landscape == Landscape.Desert ? copses * 0.15f : copses;
        return (MathF.Max(open, ground.CoverAt(point, Cover.Forest) * 0.5f) + town * 0.06f) * (1 - ground.CoverAt(point, Cover.Rock));
    }
}
