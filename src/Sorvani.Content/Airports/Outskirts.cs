using Sorvani.Content.Scenery;

namespace Sorvani.Content.Airports;

/// <summary>Woods and houses on the level ground around an airport of the streamed terrain, which give a final approach its scale.</summary>
static class Outskirts
{
    const float Reach = 520;
    const int Attempts = 4200;

    public static void Add(MeshBuilder mesh, AirportPlan plan)
    {
        List<Strip> keptClear = [.. plan.Footprint().Select(strip => strip.Grown(50, 50)), .. plan.Runways.Select(runway => runway.Paved.Grown(Reach, 90))];
        Strip area = plan.Runways[0].Paved.Grown(Reach, Reach);
        int seed = (int)(plan.Latitude * 1000);
        var scenery = new Neighbourhood(mesh, plan.Landscape, seed);
        float woods = plan.Landscape is Landscape.Desert or Landscape.Arctic ? 0.85f : 0.62f;
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            Vector2 point = area.Point((scenery.Next() - 0.5f) * area.Width, (scenery.Next() - 0.5f) * area.Length);
            float patch = Noise.Layered(point.X / 350, point.Y / 350, 2, seed);
            if (keptClear.Any(strip => strip.DistanceTo(point) == 0))
                continue;
            if (patch > woods)
                scenery.Tree(point.At(0));
            else if (patch < 0.33f && attempt % 2 == 0)
                scenery.Building(point.At(0), area.Heading, 0.5f);
        }
    }
}
