using Sorvani.Content.Scenery;

namespace Sorvani.Content.Airports;

/// <summary>Woods and houses on the streamed terrain around an airport and under its approaches, which give a final its scale.</summary>
static class Outskirts
{
    const float Aside = 600;
    const float Beyond = 1300;
    const int Attempts = 4200;

    /// <param name="airport">The airport in the scene, whose terrain is there to stand on.</param>
    public static void Add(MeshBuilder mesh, AirportPlan plan, Transform airport)
    {
        List<Strip> keptClear = plan.Footprint().ConvertAll(strip => strip.Grown(50, 50));
        keptClear.AddRange(plan.Runways.Select(runway => runway.Paved.Grown(800, 90)));
        Strip area = plan.Runways[0].Paved.Grown(Beyond, Aside);
        int seed = (int)(plan.Latitude * 1000);
        var scenery = new Neighbourhood(mesh, plan.Landscape, seed);
        float woods = plan.Landscape is Landscape.Desert or Landscape.Arctic ? 0.85f : 0.62f;
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            Vector2 point = area.Point((scenery.Next() - 0.5f) * area.Width, (scenery.Next() - 0.5f) * area.Length);
            float patch = Noise.Layered(point.X / 350, point.Y / 350, 2, seed);
            bool wanted = patch > woods || (patch < 0.33f && attempt % 2 == 0);
            if (!wanted || keptClear.Exists(strip => strip.DistanceTo(point) == 0) || DryGround(airport, point) is not { } ground)
                continue;
            if (patch > woods)
                scenery.Tree(ground);
            else
                scenery.Building(ground, area.Heading, 0.5f);
        }
    }

    /// <summary>The water weights are coarse, so the ground counts as dry only well away from any.</summary>
    static Vector3? DryGround(Transform airport, Vector2 point)
    {
        const float Margin = 300;
        Vector3 place = airport.Position + point.At(0);
        bool IsWet(float east, float north) => KW_WorldManager.isOverSea(place + new Vector3(east, 0, north) * Margin);
        return KW_WorldManager.GroundHeight(place) is { } height && !IsWet(-1, -1) && !IsWet(-1, 1) && !IsWet(1, -1) && !IsWet(1, 1)
            ? point.At(height - airport.Position.Y)
            : null;
    }
}
