/*
 * Checks the airports against what aircraft need of them: paved runways and approaches, no
 * buildings in the way, and templates for all that is placed. The tests build the real content in
 * the scene and probe it, mostly by SurfaceUnder, which casts a ray down and names the ground it
 * hits. The constructor registers the content and loads the detailed zones first.
 */
using Sorvani.Content.Airports;
using Sorvani.Content.Scenes;

namespace Sorvani.Tests.Content;

public class AirportBuilderTests : Harness
{
    /// <summary>Half the span of the widest aircraft, in metres.</summary>
    const float HalfSpan = 45;

    /// <summary>
    /// The test framework makes a new instance for each case, so this runs before every one of
    /// them.
    /// </summary>
    public AirportBuilderTests()
    {
        Launcher.RegisterContent();
        KW_Main.LoadZoneHDs();
    }

    [Fact]
    public void EveryAirportHasPavedMarkersAndNothingSolidNearARunway()
    {
        foreach (KW_Airport airport in KW_Main.LoadAirports())
        {
            AirportPlan plan = AirportPlans.Find(airport.Ident)!;
            SceneObject root = Resources.Require<Template>("kworld/airports/" + airport.Ident).Instantiate();
            List<KW_ILS> markers = root.GetAllInChildren<KW_ILS>();
            // Each runway has a marker for either end.
            Assert.Equal(2 * plan.Runways.Count, markers.Count);
            foreach (KW_ILS marker in markers)
                Assert.EndsWith("runway", SurfaceUnder(marker.Transform.PointToWorld(Vector3.Back * 200)));

            // Solid boxes are reduced to flat strips by their position, heading, length and width.
            // Triggers and terrain are left out, as they do not stand in the way.
            var buildings = root.GetAllInChildren<BoxCollider>().Where(box => !box.IsTrigger && box.Object.Layer != Layers.Terrain)
                .Select(box => new Strip(box.Transform.Position.XZ, box.Transform.Angles.Y, box.Size.Z, box.Size.X));
            // The paved strip is grown by 1000 at its ends and by half a span at its sides, so a
            // wing over the edge of the runway is clear as well.
            var usedByAircraft = plan.Runways.Select(runway => runway.Paved.Grown(1000, HalfSpan)).Concat(plan.Pads);
            Assert.False(buildings.Any(building => usedByAircraft.Any(building.Overlaps)), $"{plan.Ident} has a building in the way");

            foreach (Transform placeholder in root.Child(airport.Ident + "/Ground_Asphalt/Prefabs").Transform.Children)
                Assert.NotNull(Resources.Load<Template>("kworld/prefabs/" + placeholder.Name));
            // The airport is removed and a frame run before the next is built, so that its
            // colliders do not mix with the next one's.
            root.Destroy();
            Frame();
        }
    }

    [Theory]
    [InlineData("RJBB", 1, 53.55f, 1285, 90)]
    [InlineData("SPIM", 1, 115, 200, 80)]
    [InlineData("KLAS", 0, 115, 200, 80)]
    [InlineData("LEPA", 1, 115, 200, 80)]
    [InlineData("SPIM", 0, -90, 25, 290)]
    [InlineData("HKJK", 1, -90, 25, 290)]
    [InlineData("RJBB", 1, -90, 25, 290)]
    [InlineData("LFMN", 1, -90, 25, 290)]
    [InlineData("EPWA", 1, -90, 25, 290)]
    [InlineData("OOMS", 0, 186.3f, 2783.31f, 0)]
    public void StartsOffTheRunwayArePavedAllTheWayToIt(string ident, int end, float angle, float distance, float heading)
    {
        KW_Airport airport = KW_Main.getAirport(ident)!;
        KW_ZoneHD zone = KW_Main.ZoneHDs.First(each => each.CheckIn(airport.Latitude, airport.Longitude));
        Resources.Instantiate($"kworld/HD/{zone.ID}/Elements");
        Transform marker = KW_ILS.AllILSs.Single(each => each.ILS_ID == $"{ident}_0_{end}").Transform;
        Assert.Equal(ident, marker.Object.GetInParents<TargetTag>()?.Name);

        Vector3 start = Quaternion.FromAngles(-5, 180 + angle, 0) * Vector3.Forward * distance;
        Vector3 ahead = Quaternion.FromAngles(0, heading, 0) * Vector3.Forward;
        // In the marker's frame the centreline is X = 0, and the turn is where the line along the
        // heading meets it. For -90, 25 and 290, the start is about 24.9 to the side and the turn
        // about 9 further along. Heading 0 runs parallel to the centreline and would divide by
        // zero, so it goes on to Z = 3130 and crosses over there.
        Vector3 turn = heading == 0 ? start.WithZ(3130) : start - ahead * (start.X / ahead.X);
        // The route starts 35 behind the aircraft and ends 450 down the runway, so the ground at
        // its tail is tested too.
        Vector3[] route = [start - ahead * 35, turn, turn.WithX(0), turn.WithX(0) + Vector3.Forward * 450];
        foreach (var (from, to) in route.Zip(route.Skip(1)))
        {
            // Each leg is probed at every fiftieth of its length. Setting Y to 0 takes out the
            // slope that the 5 degrees of pitch gave the start.
            for (float share = 0; share <= 1; share += 0.02f)
                Assert.Equal("runway", SurfaceUnder(marker.PointToWorld(Vector3.Lerp(from, to, share).WithY(0))));
        }
    }

    [Fact]
    public void EveryLandmarkHasATemplate() =>
        Assert.All(KW_Main.LoadBuildings(), building => Assert.NotNull(Resources.Load<Template>(building.ResourceName)));

    /// <summary>
    /// The ray starts 10 above the point and is 20 long, so it finds terrain up to 10 above or
    /// below. A miss gives "nothing", which fails the comparison with a readable message.
    /// </summary>
    static string SurfaceUnder(Vector3 point) =>
        Physics.Raycast(point + Vector3.Up * 10, Vector3.Down, out RayHit hit, 20, Layers.TerrainMask) ? hit.Collider.Name : "nothing";
}
