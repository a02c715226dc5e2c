using Sorvani.Content.Airports;

namespace Sorvani.Tests.World;

/// <summary>Wherever the world sets an airport down, its ground was made flat for it, and a flight starts and aims on its runways.</summary>
public class AirportGroundTests : WorldFixture
{
    /// <summary>Metres between probes along a runway.</summary>
    const float Step = 25;

    /// <summary>Metres by which the terrain under a runway may stand off the airport's level.</summary>
    const float Flatness = 0.1f;

    /// <summary>Metres by which a target may stand off the place it marks.</summary>
    const float Near = 3;

    /// <summary>Every airport that a zone builds.</summary>
    public static TheoryData<string, KW_TerrainMode> ZoneAirports()
    {
        KW_Main.LoadZoneHDs();
        var rows = new TheoryData<string, KW_TerrainMode>();
        foreach (KW_Airport airport in KW_Main.LoadAirports())
        {
            if (KW_Main.ZoneHDs.Exists(zone => !zone.CheckOut(airport.Latitude, airport.Longitude)))
                rows.Add(airport.Ident, KW_TerrainMode.HD);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(ZoneAirports))]
    [InlineData("LIPX", KW_TerrainMode.Standard)]
    [InlineData("EHAM", KW_TerrainMode.Standard)]
    [InlineData("KJFK", KW_TerrainMode.Standard)]
    [InlineData("CYVR", KW_TerrainMode.Standard)]
    [InlineData("MMMX", KW_TerrainMode.Standard)] // 2,200 m up
    [InlineData("RJTT", KW_TerrainMode.Standard)]
    [InlineData("ZBAA", KW_TerrainMode.Standard)]
    [InlineData("VIDP", KW_TerrainMode.Standard)]
    [InlineData("OMDB", KW_TerrainMode.Standard)]
    [InlineData("HECA", KW_TerrainMode.Standard)]
    [InlineData("WSSS", KW_TerrainMode.Standard)] // at the equator
    [InlineData("SBGR", KW_TerrainMode.Standard)]
    [InlineData("FAOR", KW_TerrainMode.Standard)]
    [InlineData("SCEL", KW_TerrainMode.Standard)]
    [InlineData("YSSY", KW_TerrainMode.Standard)]
    [InlineData("NZAA", KW_TerrainMode.Standard)]
    [InlineData("NFFN", KW_TerrainMode.Standard)] // by the 180th meridian
    [InlineData("SCCI", KW_TerrainMode.Standard)] // the furthest south
    [InlineData("PANC", KW_TerrainMode.Standard)]
    [InlineData("BIKF", KW_TerrainMode.Standard)]
    [InlineData("ENTC", KW_TerrainMode.Standard)]
    [InlineData("UOHH", KW_TerrainMode.Standard)] // the furthest north
    public void RunwaysLieOnTheirFlatGroundAndATakeOffStartsAndAimsOnThem(string ident, KW_TerrainMode mode)
    {
        KW_Airport airport = KW_Main.RequireAirport(ident);
        Fly("takeoff:" + ident);
        Assert.Equal(mode, Earth.TerrainMode);
        AirportPlan plan = AirportPlans.Find(ident)!;
        Transform built = Stage.FindAll<TargetTag>().Single(tag => tag.Name == ident).Transform;

        foreach (RunwayPlan runway in plan.Runways)
        {
            Strip paved = runway.Paved;
            for (float along = Step / 2 - paved.Length / 2; along < paved.Length / 2; along += Step)
            {
                foreach (float side in new[] { -0.45f, 0, 0.45f })
                {
                    var (surface, ground) = GroundUnder(built.PointToWorld(paved.Point(side * paved.Width, along).At(0)));
                    Assert.EndsWith("runway", surface.Collider.Name);
                    Assert.InRange(surface.Point.Y - ground, AirportBuilder.PavingHeight - Flatness, AirportBuilder.PavingHeight + Flatness);
                }
            }
        }

        Transform target = Flight.MissionReferencePoint!;
        KW_ILS marker = KW_NavigationManager.instance!.CurrentILS!;
        Assert.Equal(target.Object.Get<KW_ReferencePoint>()!.ILS_ID_Target, marker.ILS_ID);
        Vector3 threshold = built.PointToWorld(plan.Runways[marker.runwayIndex].Marker(marker.runwayOrder % 2).Centre.At(0));
        Assert.InRange(Vector3.Distance(target.Position, threshold), 0, Near);
        Assert.InRange(Vector3.Distance(marker.Transform.Position, threshold), 0, Near);
        Assert.InRange(Vector2.Distance(Earth.WorldPositionFromCoords(airport.Latitude, airport.Longitude).XZ, built.Position.XZ), 0, Near);

        Vector3 start = target.PointToLocal(Plane.Transform.Position);
        Assert.InRange(new Vector2(start.X, start.Z).Length(), 0, Near);
        Assert.InRange(MathF.Abs(Scalar.DeltaAngle(target.Angles.Y, Plane.Transform.Angles.Y)), 0, 1);
        Run(3);
        var (under, _) = GroundUnder(Plane.Transform.Position);
        Assert.EndsWith("runway", under.Collider.Name);
        Assert.Equal(Plane.HeightFromTerrainAtStart, Plane.Transform.Position.Y - under.Point.Y, 0.3f);
        Assert.Equal(eAereoState.ATTERRATOBASE, Plane.Stato);
    }

    /// <summary>The first surface that a wheel would meet coming down, and the height of the terrain itself under whatever lies on it.</summary>
    static (RayHit Surface, float Ground) GroundUnder(Vector3 point)
    {
        const float Above = 500;
        RayHit? surface = null;
        Vector3 from = point + Vector3.Up * Above;
        while (Physics.Raycast(from, Vector3.Down, out RayHit hit, 4 * Above, Layers.TerrainMask))
        {
            surface ??= hit;
            if (hit.Collider is HeightFieldCollider)
                return (surface.Value, hit.Point.Y);

            // From inside a slab, the next ray passes out of it.
            from = hit.Point + Vector3.Down * 0.01f;
        }
        throw new Xunit.Sdk.XunitException($"No terrain under {point}");
    }
}
