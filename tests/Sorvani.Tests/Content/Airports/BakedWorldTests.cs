/*
 * Checks the terrain under and around the airports against their plans. Two sources of height are
 * brought to one shape, the Ground delegate: HeightImages.Around reads the world's height images
 * and InZone reads a zone's own ground. Faults then tests either one in the same way, walking the
 * edges of the surfaces from Pavings and the lines from Paths in steps made by Along, and yields a
 * message for each failure. The remaining tests check single airports: gentle land under low
 * starts, runway length and the distance to a neighbour.
 */
using System.Collections.Concurrent;
using Sorvani.Content.Airports;
using Sorvani.Content.Zones;

namespace Sorvani.Tests.Content;

/// <summary>The baked terrain and the baked airports must agree, everywhere: no code flattens the ground or clears an approach.</summary>
public class BakedWorldTests : Harness
{
    readonly Xunit.Abstractions.ITestOutputHelper output;

    /// <summary>
    /// Metres of height per metre out. 0.0875 is about 5 degrees and puts the fix, 3000 m out, at
    /// 262.5 m; 0.0524 is 3 degrees and starts a 12000 m approach at about 629 m.
    /// </summary>
    const float StartSlope = 0.0875f;
    const float GlideSlope = 0.0524f;

    /// <summary>Metres out at which a flight from any start joins the final approach.</summary>
    const float FinalFix = 3000;

    /// <summary>The ground at a point in an airport's frame, as metres above the airport: the least and the most that it can be.</summary>
    delegate (float Lowest, float Highest, bool Wet) Ground(Vector2 point);

    public BakedWorldTests(Xunit.Abstractions.ITestOutputHelper output)
    {
        this.output = output;
        KW_Main.LoadZoneHDs();
    }

    /// <summary>
    /// The list is built anew at each read, so a test reads it once and keeps it.
    /// </summary>
    static List<AirportPlan> Plans => KW_Main.LoadAirports().ConvertAll(airport => AirportPlans.Find(airport.Ident)!);

    [Fact]
    public void EveryAirportIsFlatDryAndClearOnTheStreamedTerrain()
    {
        List<AirportPlan> plans = Plans;
        Assert.InRange(plans.Count, 2500, 4000);
        Assert.All(plans, plan => Assert.InRange(plan.Latitude, -74, 74));

        var images = new HeightImages();
        // The scale of a tile depends on the quadrant row in which the world was loaded, so each
        // airport is tried from its own row and from the rows on either side.
        int[] loadedRowsAway = [-1, 0, 1];
        // Faults is lazy and Take(1) spans all three scales, so an airport reports its first fault
        // only and the rest of its checks are skipped.
        Assert.Empty(plans.AsParallel().SelectMany(plan => loadedRowsAway.SelectMany(rows => Faults(plan, images.Around(plan, rows)))
            .Take(1)).ToList());
        output.WriteLine($"{plans.Count} airports, {plans.Sum(plan => plan.Runways.Count)} runways, " +
            $"{plans.Sum(plan => Pavings(plan).Count())} paved surfaces and {plans.Sum(plan => Paths(plan).Count())} approaches, " +
            $"each on {loadedRowsAway.Length} tile sizes");
    }

    [Fact]
    public void EveryAirportOfAZoneIsFlatDryAndClearThere()
    {
        List<AirportPlan> plans = Plans;
        var faults = new List<string>();
        foreach (KW_ZoneHD zone in KW_Main.ZoneHDs)
        {
            List<AirportPlan> inZone = plans.FindAll(plan => !zone.CheckOut(plan.Latitude, plan.Longitude));
            Assert.NotEmpty(inZone);
            // CheckOut and CheckIn are separate tests with room between them. An airport that is
            // not out must also be fully in, or it lies on the edge.
            Assert.All(inZone, plan => Assert.True(zone.CheckIn(plan.Latitude, plan.Longitude), $"{plan.Ident} is on the edge of {zone.ID}"));
            ZoneGround ground = ZoneGround.Load(zone.ID);
            faults.AddRange(inZone.SelectMany(plan => Faults(plan, InZone(zone, ground, plan)).Take(1)));
            output.WriteLine($"{zone.ID}: {string.Join(' ', inZone.Select(plan => plan.Ident))}");
        }
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("ENBO", 0, 0, 180, 110)]
    [InlineData("VHHH", 0, 0, 0, 80)]
    [InlineData("EGBB", 0, 12452, 0, 49)]
    [InlineData("RJBB", -11954, 0, 0, 556)]
    public void LowFlyingStartsLookAlongGentleLand(string ident, float right, float forward, float turn, float startHeight)
    {
        AirportPlan plan = AirportPlans.Find(ident)!;
        KW_ZoneHD zone = KW_Main.ZoneHDs.Single(each => each.ID.StartsWith(ident));
        Ground ground = InZone(zone, ZoneGround.Load(zone.ID), plan);
        Strip marker = plan.Runways[0].Marker(1);
        var run = new Strip(marker.Point(right, forward), marker.Heading + turn, 0, 0);

        // startHeight is measured from the airport, as the ground is, so the difference is the
        // height over the land at the start.
        Assert.InRange(startHeight - ground(run.Centre).Highest, 40, 115);
        // The last step compares 19900 m with 20000 m. Six metres in a hundred is the steepest
        // rise or fall allowed.
        for (float along = 0; along < 20000; along += 100)
        {
            var here = ground(run.Point(0, along));
            Assert.False(here.Wet, $"sea at {along} m");
            Assert.InRange(ground(run.Point(0, along + 100)).Highest - here.Highest, -6, 6);
        }
    }

    [Theory]
    [InlineData("KLAS", 3810)]
    [InlineData("VHHH", 3658)]
    [InlineData("LEPA", 2896)]
    [InlineData("RJBB", 4100)]
    public void RunwaysAreLongEnoughBeyondTheMarker(string ident, float metres)
    {
        RunwayPlan runway = AirportPlans.Find(ident)!.Runways[0];
        // The marker stands in from the runway's end, so only the length beyond it counts: KLAS
        // needs more than 3960 m there.
        Assert.True(runway.Pavement.Length - runway.MarkerInset > metres + 150);
    }

    [Theory]
    [InlineData("KSEA", 9.5f)]
    [InlineData("LXGB", 55)]
    [InlineData("LFMN", 55)]
    [InlineData("EPWA", 115)]
    public void RacesHaveANeighbourInReach(string ident, float kilometres)
    {
        KW_Airport airport = KW_Main.getAirport(ident)!;
        Assert.InRange(KW_Main.GetNearestAirport(airport)! - airport, 5, kilometres);
    }

    static Ground InZone(KW_ZoneHD zone, ZoneGround ground, AirportPlan plan)
    {
        // The airport's place in the zone's frame. Points are added to it unturned, so both frames
        // must have parallel axes.
        Vector2 position = new LocalFrame(zone.Latitude, zone.Longitude).PointOf(plan.Latitude, plan.Longitude);
        return point =>
        {
            float altitude = ground.AltitudeAt(position + point);
            // Highest counts the sea's surface where the ground lies below it. With the airport at
            // 5 m, ground at -3 m gives -8, -5 and wet; ground at exactly 0 is wet too.
            return (altitude - plan.Elevation, MathF.Max(0, altitude) - plan.Elevation, altitude <= 0);
        };
    }

    static IEnumerable<string> Faults(AirportPlan plan, Ground ground)
    {
        foreach (Strip paving in Pavings(plan))
        {
            // Only the two long edges are walked, end to end: a 40 m wide strip is sampled 20 m to
            // each side of its centre line.
            foreach (float side in new[] { -0.5f, 0.5f })
            {
                if (Along(paving.Point(side * paving.Width, -paving.Length / 2).At(0), paving.Point(side * paving.Width, paving.Length / 2)
                    .At(0))
                    .Any(point => ground(point.XZ) is not { Lowest: > -0.1f, Highest: < 0.1f, Wet: false }))
                    yield return $"{plan.Ident}: the ground is not flat and dry under {paving}";
            }
        }

        // The clearance is a fifth of the height, up to 90 m from 450 m upwards. At 100 m the
        // ground may reach 80.1 m; at 0 m only the 0.1 m tolerance is left.
        foreach (var (from, to) in Paths(plan))
        {
            // The room asked for shrinks to nothing at the runway.
            foreach (Vector3 point in Along(from, to)
                .Where(point => ground(point.XZ).Highest > point.Y - MathF.Min(90, point.Y * 0.2f) + 0.1f).Take(1))
                yield return $"{plan.Ident}: terrain at {point:0} on the way from {from:0}";
        }
    }

    static IEnumerable<Strip> Pavings(AirportPlan plan) =>
        plan.Runways.Select(runway => runway.Paved).Concat(TaxiwayLayout.Of(plan)).Concat(plan.Pads).Append(plan.Apron);

    /// <summary>A 3 degree approach to every runway, and the way in from the lowest starts that fast land can draw.</summary>
    static IEnumerable<(Vector3 From, Vector3 To)> Paths(AirportPlan plan)
    {
        for (int end = 0; end < 2; end++)
        {
            foreach (RunwayPlan runway in plan.Runways)
                yield return (runway.Marker(end).Point(0, -12000).At(12000 * GlideSlope), runway.Marker(end).Centre.At(0));

            // The ways in from the starts are drawn for the first runway alone, at both its ends;
            // the other runways have just their straight approaches.
            Strip marker = plan.Runways[0].Marker(end);
            Vector3 fix = marker.Point(0, -FinalFix).At(FinalFix * StartSlope);
            // Ten angles from straight out to 81 degrees, to the left side only, with three
            // distances each. A start 8000 m out is 700 m up and descends in a straight line to
            // the fix.
            for (float angle = 0; angle <= 81; angle += 9)
            {
                foreach (float distance in new[] { angle < 10 ? 7000 : 8000, 11000, 15400 })
                    yield return (marker.Point(-Scalar.SinDegrees(angle) * distance, -Scalar.CosDegrees(angle) * distance)
                        .At(distance * StartSlope), fix);
            }
        }
    }

    static IEnumerable<Vector3> Along(Vector3 from, Vector3 to)
    {
        // Adding one keeps the steps under 300 m and above zero in number, so two equal points do
        // not divide by zero. 650 m gives 3 steps and 4 points, both ends included.
        int steps = (int)(Vector3.Distance(from, to) / 300) + 1;
        return Enumerable.Range(0, steps + 1).Select(step => Vector3.Lerp(from, to, (float)step / steps));
    }

    /// <summary>The height images, read as a terrain tile reads them.</summary>
    sealed class HeightImages
    {
        /// <summary>
        /// The largest share of its level that noise can add to dry ground, reached where blue is
        /// 0: level 100 may then stand at 104.8. Full blue means no noise.
        /// </summary>
        const float MostNoise = 0.048f;
        const int Quadrant = WorldPixels.QuadrantSize;
        const int Tile = WorldPixels.TileSize;

        /// <summary>
        /// Airports are checked in parallel and share these images. Threads that race for one
        /// quadrant may each decode it, but one result is kept.
        /// </summary>
        readonly ConcurrentDictionary<(int, int), Texture> quadrants = new();

        /// <summary>
        /// A tile keeps the size of the quadrant in which the world was loaded, while an airport is set down in true metres.
        /// </summary>
        public Ground Around(AirportPlan plan, int loadedRowsAway)
        {
            var pixel = new Vector2(WorldPixels.Column(plan.Longitude), WorldPixels.Row(plan.Latitude));
            Vector2 tileCentre = (Vector2.Truncate(pixel / Tile) + new Vector2(0.5f)) * Tile;
            // The airport's place as seen from the tile's centre, in true metres: the centre's
            // place in the airport's frame, negated.
            Vector2 offset = -new LocalFrame(plan.Latitude, plan.Longitude)
                .PointOf(WorldPixels.Latitude(tileCentre.Y), WorldPixels.Longitude(tileCentre.X));
            // The latitude of the middle of the loaded quadrant row; with the airport in row 7 and
            // -1 rows away, that is row 6.5.
            float loadedLatitude = WorldPixels.Latitude(((int)pixel.Y / Quadrant + loadedRowsAway + 0.5f) * Quadrant);
            float metresPerPixel = WorldPixels.TileMetres / Tile * Scalar.CosDegrees(loadedLatitude);
            // Dividing true metres by the loaded scale shifts a point more the farther it is from
            // the tile's centre. Quadrant is added before truncating and taken off after, so that
            // pixels just below zero round down: -0.1 becomes -0.25, not 0.
            return point =>
            {
                // The terrain has a vertex at every quarter pixel.
                Vector2 vertex = Vector2.Truncate((tileCentre + (offset + point) / metresPerPixel + new Vector2(Quadrant)) * 4) / 4 - new Vector2(Quadrant);
                // The surface between four neighbouring vertices stays within their lowest and
                // highest, so these bound the ground at the point. One corner with any green makes
                // it wet.
                var (lowest, highest, wet) = (float.MaxValue, float.MinValue, false);
                for (int corner = 0; corner < 4; corner++)
                {
                    Color colour = Sample(vertex + new Vector2(corner % 2, corner / 2) / 4);
                    float level = colour.R * 255;
                    lowest = MathF.Min(lowest, level);
                    highest = MathF.Max(highest, level * (1 + (colour.G > 0 ? 0 : MostNoise * (1 - colour.B))));
                    wet |= colour.G > 0;
                }
                return ((lowest - plan.Level) * AirportPlan.LevelStep, (highest - plan.Level) * AirportPlan.LevelStep, wet);
            };
        }

        Color Sample(Vector2 pixel)
        {
            (int column, int row) = (Scalar.FloorToInt(pixel.X - 0.5f), Scalar.FloorToInt(pixel.Y - 0.5f));
            Color Row(int y) => Color.Blend(Pixel(column, y), Pixel(column + 1, y), pixel.X - 0.5f - column);
            return Color.Blend(Row(row), Row(row + 1), pixel.Y - 0.5f - row);
        }

        Color Pixel(int column, int row)
        {
            // Columns wrap round the world, so -1 becomes the last one. Rows do not wrap and must
            // lie within the images.
            column = (column + WorldPixels.Width) % WorldPixels.Width;
            return quadrants.GetOrAdd((column / Quadrant, row / Quadrant), Load)[column % Quadrant, row % Quadrant];
        }

        static Texture Load((int Column, int Row) quadrant)
        {
            // A quadrant without an image of its own takes the common heightdata_0.png.
            string folder = Path.Combine(Resources.Folder, "kworld", "heights");
            string file = Path.Combine(folder, $"heightdata_{quadrant.Column:00}_{quadrant.Row:00}.png");
            return Texture.Decode(File.ReadAllBytes(File.Exists(file) ? file : Path.Combine(folder, "heightdata_0.png")))!;
        }
    }
}
