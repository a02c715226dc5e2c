/*
 * Checks that the world stays continuous around an aircraft while terrain tiles, zones and polar
 * caps are loaded and shifted beneath it. Travel carries the long flights: it pushes the aircraft
 * on frame by frame, waits out any load that stops the clock, and returns the terrain modes in the
 * order met. Other tests wait on Earth.IsLoading or TerrainManager.pxoffsety to catch a load or a
 * shift. Positions are compared through coordinates or as differences, because a shift changes raw
 * world positions.
 */
namespace Sorvani.Tests.World;

public class TerrainStreamingTests : WorldFixture
{
    /// <summary>The aircraft is pushed this many metres a frame, to cover countries in seconds of game time.</summary>
    const float Stride = 40;

    /// <summary>
    /// The rows near 177 degrees cross the date line, one eastward and one westward: 900 kilometres
    /// there is over 8 degrees. The last row enters a zone and leaves it, so it lists three modes.
    /// </summary>
    [Theory]
    [InlineData(45.4, 10.9, 0, 700, "Standard")]
    [InlineData(45.4, 10.9, 100, 700, "Standard")]
    [InlineData(-17.5, 177.4, 80, 900, "Standard")]
    [InlineData(-16.5, -177.5, 260, 900, "Standard")]
    [InlineData(36.146, -6.2, 90, 140, "Standard HD Standard")]
    public void AFlightCrossesTilesBlocksZonesAndTheDateLineWithoutAJump(
        float latitude, float longitude, float heading, float kilometres, string modes)
    {
        FlyAt(latitude, longitude, heading);
        Assert.InRange(Here - new KW_Coordinate(longitude, latitude), 0, 0.01);
        Texture firstBlock = Earth.World!;

        Assert.Equal(modes, string.Join(' ', Travel(heading, kilometres)));

        Assert.NotSame(firstBlock, Earth.World);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AFlightIntoAPolarCapComesOutEastOfWhereItWentInAfterFlyingEast(int hemisphere)
    {
        // Heading 0 leads to the north pole and 180 to the south; 180 - poleward turns back in
        // either case.
        float poleward = hemisphere > 0 ? 0 : 180;
        FlyAt(74.5f * hemisphere, 100, poleward);
        Assert.Equal([KW_TerrainMode.Standard, KW_TerrainMode.Polar], Travel(poleward, 150));
        Assert.Equal(100, Earth.CurrentLongitude, 0.2);

        Travel(90, 100);
        Assert.Equal([KW_TerrainMode.Polar, KW_TerrainMode.Standard], Travel(180 - poleward, 260));

        // 150 kilometres in, at about 75.8 degrees, a degree of longitude is only some 27
        // kilometres, so 100 kilometres east adds about 3.7 degrees to the starting 100.
        Assert.InRange(Earth.CurrentLongitude, 102.5, 104);
        Assert.Equal(0, Earth.PoleHeading);
    }

    [Fact]
    public void TimeStandsStillWhileAZoneLoadsAndThenGoesOnAsFastAsBeforeWithTheReplayKept()
    {
        FlyAt(36.146f, -5.9f, 90);
        Press(Key.Digit4);
        Press(Key.T);
        float fastTime = Clock.Scale;
        // Guards the later comparison: had the keys not sped time up, keeping the same scale would
        // prove nothing.
        Assert.True(fastTime > 1);
        int recorded = 0;
        // Besides answering, this notes the replay length at each check before the zone, so the
        // last value is the one from just before entry.
        bool InZone()
        {
            if (Earth.TerrainMode == KW_TerrainMode.HD)
                return true;
            recorded = Flight.ReplayFrameCount;
            return false;
        }

        RunUntil(InZone);
        float time = Clock.Time;

        RunUntil(() => !Earth.IsLoading);
        // The clock may gain one step at most during the whole load.
        Assert.Equal(time, Clock.Time, Clock.Step);
        Run(1);

        Assert.Equal(fastTime, Clock.Scale);
        Assert.True(Flight.ControlPanels[3].GetInChildren<GUI_Timer_Controller>()!.FastTimerLed.ActiveSelf);
        Assert.True(Flight.ReplayFrameCount > recorded);
    }

    [Fact]
    public void ALoadReportsTenStepsAndAShiftReportsNothing()
    {
        FlyAt(45.4f, 10.9f);
        var progress = new Progress();
        Earth.TerrainManager.LoadWorld(progress);
        RunUntil(() => !Earth.IsLoading);
        // Travel waits for a running clock after every frame.
        Clock.Scale = 1;

        Travel(0, 40);

        // Makes sure that a shift did take place, so the single run of calls below means that it
        // reported nothing.
        Assert.True(Earth.TerrainManager.pxoffsety > 0);
        Assert.Equal("0 1 2 3 4 5 6 7 8 done 9", string.Join(' ', progress.Calls));
    }

    [Fact]
    public void AShiftShowsNeitherInTheSpeedNorInTheCameraAndAirElementsKeepTheirPlace()
    {
        FlyAt(45.4f, 10.9f);
        Resources.RegisterTemplate("Balloon", root => root.Add<TargetTag>());
        var place = new KW_Waypoint("balloon", "BALLOON", "8", new KW_Coordinate(10.9f, 45.5f));
        Earth.AddAirElement(place, "Balloon", isVisibleInRadar: true, altitude: 500);
        // The same element is added twice on purpose; the Single below shows that only one is
        // built.
        Earth.AddAirElement(place, "Balloon", isVisibleInRadar: true, altitude: 500);
        Transform balloon = Assert.Single(Stage.FindAll<TargetTag>(), tag => tag.Name == "BALLOON").Transform;
        Run(5);

        // The count stays at 0 until a shift makes pxoffsety positive, so every frame up to the
        // shift and for a short while into it is checked.
        for (int stepsAfter = 0; stepsAfter < 5; stepsAfter += Earth.TerrainManager.pxoffsety)
        {
            Frame(Clock.Step);
            Vector3 position = Plane.Transform.Position;
            Assert.InRange(Plane.Velocity.Length(), 100, 300);
            Assert.InRange(Vector3.Distance(position, StateManager.ActiveStateManager.AircraftPosition), 0, 10);
            Assert.InRange(Vector3.Distance(position, Flight.MainCamera.Transform.Position), 50, 150);
        }

        Assert.InRange(Vector2.Distance(balloon.Position.XZ, Earth.WorldPositionFromCoords(45.5f, 10.9f).XZ), 0, 1000);
    }

    /// <summary>So that the navigation target does not jump when its airport's tile is built, nor when the world shifts.</summary>
    [Theory]
    [InlineData("LIPX")]
    [InlineData("EHAM")]
    public void APlaceStandsWhereItsTileSetsItsAirportDownAndKeepsToTheGroundThroughAShift(string ident)
    {
        KW_Airport airport = KW_Main.RequireAirport(ident);
        FlyAt(airport.Latitude - 0.1f, airport.Longitude);
        // Looked up afresh on each call, so the test does not hold on to an airport that the shift
        // may replace.
        Transform Built() => Stage.FindAll<TargetTag>().Single(tag => tag.Name == ident).Transform;
        // A difference of two positions, so a move of the whole world cancels out and only a
        // change between them shows.
        Vector2 North() => Earth.WorldPositionFromCoords(airport.Latitude + 0.2f, airport.Longitude).XZ - Built().Position.XZ;

        Assert.InRange(Vector2.Distance(Earth.WorldPositionFromCoords(airport.Latitude, airport.Longitude).XZ, Built().Position.XZ), 0, 1);
        Vector2 before = North();
        // Puts the aircraft 600 metres past half a tile's height, which sets off the shift awaited
        // below.
        Plane.Transform.Position = Plane.Transform.Position with { Z = Earth.TerrainManager.LatitudeHeight / 2 + 600 };
        RunUntil(() => Earth.TerrainManager.pxoffsety > 0);
        RunUntil(() => !Earth.IsLoading);

        Assert.InRange(Vector2.Distance(before, North()), 0, 1);
    }

    [Fact]
    public void AnIslandTooSmallForTheHeightImageIsPaintedByItsOwnSplats()
    {
        KW_Airport male = KW_Main.RequireAirport("VRMM");
        FlyAt(male.Latitude, male.Longitude);
        Vector3 airport = Stage.FindAll<TargetTag>().Single(tag => tag.Name == "VRMM").Transform.Position;

        Assert.Equal(0, Earth.TerrainManager.terrainPart[1, 1].PartTerrainSD.WeightAt(airport, layer: 4), 0.15f);
        Assert.True(KW_WorldManager.isOverSea(airport + Vector3.Right * 4000));
    }

    [Fact]
    public void BothSidesOfTheDateLineAreNearAndHaveTheirNavaids()
    {
        FlyAt(-17, -179.9f);

        Assert.Equal(-1, Earth.QuadroX);
        Assert.Contains(Earth.Airports, airport => airport.Ident == "NFFN");
        Assert.NotEmpty(Earth.WorldParts[0].GetWaypoints().Concat(Earth.WorldParts[1].GetWaypoints()));
        // The two longitudes are 0.2 degrees apart across the line, about 21 kilometres at this
        // latitude, and not 359.8 degrees the other way round.
        Assert.Equal(-21000, Earth.WorldPositionFromCoords(-17, 179.9f).X - Earth.WorldPositionFromCoords(-17, -179.9f).X, 600f);
    }

    [Theory]
    [InlineData(43.2, 9, true)]
    [InlineData(45.2, 10.5, false)]
    [InlineData(36.1, -5.2, true)]
    [InlineData(36.151, -5.35, false)]
    public void TheSeaIsToldFromTheLand(float latitude, float longitude, bool sea)
    {
        FlyAt(latitude, longitude);
        Vector3 place = Earth.WorldPositionFromCoords(latitude, longitude);

        // Height is held at 0 or above: ground at -30 is asked about at 0, ground at 120 at 120.
        // GroundHeight must find ground here, or Value throws.
        Assert.Equal(sea, KW_WorldManager.isOverSea(place with { Y = MathF.Max(0, KW_WorldManager.GroundHeight(place)!.Value) }));
    }

    /// <summary>Goes straight on, checking every frame that the place moves smoothly and has ground under it. Gives the modes met.</summary>
    List<KW_TerrainMode> Travel(float heading, float kilometres)
    {
        List<KW_TerrainMode> modes = [Earth.TerrainMode];
        for (float metres = 0; metres < kilometres * 1000; metres += Stride)
        {
            KW_Coordinate before = Here;
            var course = Quaternion.FromAngles(0, heading, 0);
            Plane.Transform.Place((Plane.Transform.Position + course * Vector3.Forward * Stride) with { Y = 7000 }, course);
            // Place moves the aircraft but gives it no speed, so the body is told to fly the same
            // course.
            Plane.Require<RigidBody>().Velocity = course * Vector3.Forward * 200;
            Frame(Clock.Step);
            // A load stops the clock; waiting here keeps the next stride from being taken in the
            // middle of it.
            RunUntil(() => Clock.Scale > 0);

            // Coordinates differ in kilometres, hence the factor. A stride is 40 metres, and up to
            // 80 is allowed for the aircraft's own motion in the frame.
            Assert.InRange((Here - before) * 1000, 0, 2 * Stride);
            Assert.NotNull(KW_WorldManager.GroundHeight(Plane.Transform.Position));
            // Only a change is added, so a mode appears again only after another has come between.
            if (modes[^1] != Earth.TerrainMode)
                modes.Add(Earth.TerrainMode);
        }
        Assert.Equal(eAereoState.INVOLO, Plane.Stato);
        return modes;
    }

    sealed class Progress : IUpdateProgress
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Turns the fraction into ninths, so 0 reads "0" and 1 reads "9"; a value between steps
        /// would show a decimal and fail the comparison.
        /// </summary>
        public void UpdateProgress(float complete) => Calls.Add($"{complete * 9:0.#}");

        public void Completed() => Calls.Add("done");
    }
}
