/*
 * Checks how the world map moves and zooms under mouse and touch, which pins it shows, and how the
 * detail overlay loads and places its height images. Most tests open the planner, move the map by
 * input or GoTo, and compare pins or pixels with positions worked out afresh from coordinates. Two
 * work without the planner: one asks a pin group for the nearest pin, and one builds a small scene
 * whose overlay counts its loads. In both, earlier calls affect later ones, so their order
 * matters.
 */
namespace Sorvani.Tests.Map;

public class WorldMapTests : PlannerFixture
{
    static Vector2 Grip => Screen.Size * 0.4f;

    [Fact]
    public void AFlingCoastsToRestAndThePinsStayOnTheirPlacesRoundTheWorld()
    {
        OpenMap();
        GoTo(20, 10, 0.9f);
        // Map1 becomes a different object once the map has travelled far enough round the world,
        // so the identity of the image shows when that has happened.
        var firstImage = Move.Map1;
        this.Drag(Grip, new Vector2(160, 0), fling: true);
        float released = Move.CurrentPosition.X;
        Run(0.2f);
        Assert.True(Move.CurrentPosition.X < released - 10, "The map coasts on.");

        // Flings repeat until the image changes, at most five times, so a map that never changes
        // it fails the check below instead of looping forever.
        for (int flings = 0; flings < 5 && Move.Map1 == firstImage; flings++)
        {
            this.Drag(Grip, new Vector2(160, 0), fling: true);
            Run(3);
        }

        Assert.NotSame(firstImage, Move.Map1);
        Assert.InRange(Map.VisiblePins.Count, 50, 500);
        // Each pin is compared with a newly calculated position, which shows whether the pins
        // moved along with the exchanged image.
        Assert.All(Map.VisiblePins, pin =>
            Assert.InRange(Vector3.Distance(pin.Object!.Transform.Position, Map.CalculatePosition(pin.Latitude, pin.Longitude)), 0, 0.001f));
    }

    [Fact]
    public void TheWheelZoomsAboutThePointerAndTheRightButtonWithinTheLimits()
    {
        OpenMap();
        Vector2 before = PixelOf("LFPG");
        this.TurnWheelAt("LFPG", notches: 7);
        // Zooming about the pointer keeps the place beneath it still, here to within two pixels.
        Assert.InRange(Vector2.Distance(before, PixelOf("LFPG")), 0, 2);
        Assert.NotNull(ShownPin("LFPG"));

        for (int drags = 0; drags < 3; drags++)
            this.Drag(Grip, new Vector2(-Grip.X, 0), button: MouseButton.Right);
        // The drags zoom out until the limit holds the size at exactly 1, where LFPG no longer has
        // a pin.
        Assert.Equal(1, Move.Size);
        Assert.Null(ShownPin("LFPG"));
        Assert.InRange(Move.CurrentBoundP2.Y, 60, 75.5f);
    }

    [Fact]
    public void ADragOrAPressOnAControlSelectsNothing()
    {
        OpenMap();
        this.Drag(PixelOf("LFPG"), new Vector2(-120, 0));
        // Taken after the first drag, which does pan, so the comparison below covers only the drag
        // and click that begin on the control.
        Vector2 position = Move.CurrentPosition;
        this.Drag(this.AwaitControl("Summary").ScreenCenter, new Vector2(-60, -40));
        this.ClickOn("Summary");

        Assert.Equal(position, Move.CurrentPosition);
        Assert.Null(ShownPin("PINSELECTION"));
    }

    [Fact]
    public void FingersTapAndPinch()
    {
        OpenMap();
        Master.InputKeyboard = false;
        Touch(0, PixelOf("LMML"), down: true);
        Touch(0, PixelOf("LMML"), down: false);
        Assert.Equal("LMML", Shown<AirportPopUp>().pin?.Id);

        Touch(0, Grip, down: true);
        // The gap between the fingers doubles from 50 to 100 pixels. With the fingers then held
        // still, the map must not drift during the ten frames.
        Touch(1, Grip + new Vector2(50, 0), down: true);
        Touch(1, Grip + new Vector2(100, 0), down: true);
        Vector2 pinched = Move.CurrentPosition;
        Frames(10);
        Assert.Equal(0.1f, Move.Size, 0.001f);
        Assert.Equal(pinched, Move.CurrentPosition);

        void Touch(int finger, Vector2 pixel, bool down)
        {
            InputQueue.SetTouch(finger, pixel, down);
            Frames(2);
        }
    }

    [Fact]
    public void OfClosePinsOfOneLevelOnlyTheFirstShowsUntilTheMapIsZoomedIn()
    {
        OpenMap();
        // The map's own pins are removed first, because they would compete with the test pins for
        // room.
        Map.ClearPins();
        Map.Pins.AddRange([Pin("first", 10, level: 0), Pin("second", 10.5f, level: 0), Pin("other", 10.5f, level: 1), Pin("far", 120, level: 0)]);

        // At this size "second" is too close to "first" and has the same level, so it is left out.
        // "other" sits at the same place but on level 1, and "far" is outside the view.
        Assert.Equal(["first", "other"], ShownAt(0.2f));
        Assert.Equal(["first", "other", "second"], ShownAt(0.05f));

        IEnumerable<string> ShownAt(float size)
        {
            GoTo(0, 10, size);
            // Sorting by id makes the result independent of the order in which pins are shown.
            return Map.VisiblePins.Select(pin => pin.Id).Order();
        }
    }

    [Fact]
    public void RepeatedTapsStepThroughClosePins()
    {
        var pins = new PinFixedGroupManager();
        pins.Add(Pin("farther", 10.027f));
        pins.Add(Pin("nearer", 10));

        // The first tap is too far from both pins. At 10.01 the distances are 0.010 and 0.017, so
        // "nearer" comes first, and repeating the tap moves to "farther" and back again.
        float[] taps = [10.2f, 10.01f, 10.01f, 10.01f];
        Assert.Equal([null, "nearer", "farther", "nearer"], taps.Select(longitude => pins.nearAt(new Vector3(longitude, 0, 0), 9)?.Id));
    }

    /// <summary>
    /// Records each requested tile and answers at once with no image, so that loads can be counted
    /// without any image files.
    /// </summary>
    sealed class CountedDetail : MapDetailBase
    {
        public readonly List<string> Loaded = [];

        protected override void OnCreate()
        {
            base.OnCreate();
            CreateTexture();
        }

        protected override Task<Texture?> LoadTile(string name)
        {
            Loaded.Add(name);
            return Task.FromResult<Texture?>(null);
        }
    }

    /// <summary>After a jump, the tiles just loaded are the ones kept, so that a diagonal step loads only what is new.</summary>
    [Fact]
    public void TheDetailOverlayKeepsTheHeightImagesItUsedLast()
    {
        var root = SceneObject.Build("Detail", null, root => root.Add(new Camera { Orthographic = true, OrthographicSize = 0.05f }));
        var map = root.AddChild("Map1").Transform;
        var detail = root.AddChild("Overlay").Add(new MeshView { Material = new Material() }).Object.Add(new CountedDetail
        {
            cameraRef = root.Require<Camera>(),
            map = map,
            emptyElevationMap = new Texture(256, 256),
        });
        int LoadsToView(int column, int row)
        {
            int before = detail.Loaded.Count;
            // The map moves under a fixed camera, so a higher column shifts it left. Column 10 and
            // row 10 give (20.5, 9.5) / 16, about (1.28, 0.59).
            map.LocalPosition = new Vector3(30.5f - column, 19.5f - row, 0) / 16;
            detail.isMapMoving(false);
            // Gives the overlay time to request all the tiles of the new view before they are
            // counted.
            Frames(30);
            return detail.Loaded.Count - before;
        }

        // A view takes 4 by 4 tiles. The jump shares none with the first view and loads 16 again;
        // the diagonal step needs one new column and one new row, 4 + 4 - 1 = 7, if the other nine
        // were kept.
        Assert.Equal([16, 16, 7], [LoadsToView(10, 10), LoadsToView(30, 20), LoadsToView(31, 21)]);
    }

    [Fact]
    public void TheDetailOverlayHoldsTheQuadrantsInViewAfterStepsHidesAndAbandonedLoads()
    {
        OpenMap();
        var overlay = Shown<MapDetail>().Require<MeshView>();
        // The places go round a square of neighbouring views and back to the start, then jump
        // close to the date line.
        foreach (var (latitude, longitude) in new[] { (46f, 9f), (46, 14), (50, 14), (50, 9), (46, 9), (-17, 179) })
        {
            GoTo(latitude, longitude, 0.03f);
            AssertOverlayMatches(latitude, longitude);
        }

        GoTo(46, 9, 0.03f);
        Assert.NotNull(Shown<MapDetail>().Airspace10.Mesh);
        // Zooming out must hide the overlay and drop the airspace mesh, and coming back must
        // restore the right images.
        GoTo(46, 40, 0.3f);
        Assert.False(overlay.Enabled);
        Assert.Null(Shown<MapDetail>().Airspace10.Mesh);
        GoTo(46, 9, 0.03f);
        AssertOverlayMatches(46, 9);

        Map.ZoomImmediate(28, 86);
        Frames(5);
        // Leaves the place while its images may still be loading and returns before another frame
        // runs; late results must not spoil the final picture.
        Map.ZoomImmediate(28, 60);
        Map.ZoomImmediate(28, 86);
        Run(1);
        AssertOverlayMatches(28, 86);

        void AssertOverlayMatches(float latitude, float longitude)
        {
            var place = new KW_Coordinate(longitude, latitude);
            // The corner of the quadrant that holds the place, computed from its column and row
            // and not from the place itself.
            Vector3 corner = Map.CalculatePosition(new KW_Coordinate(0, place.QuadroY).Latitude, place.QuadroX * WorldPixels.QuadrantDegrees - 180);
            // The overlay spans -0.5 to 0.5 in local units over 1024 pixels, so a local 0 falls on
            // pixel 512. Rounding removes small float errors before indexing.
            Vector2 pixel = Vector2.Round((overlay.Transform.PointToLocal(corner).XY + new Vector2(0.5f)) * 1024);
            var heights = Resources.Require<Texture>($"kworld/heights/heightdata_{place.QuadroX:00}_{place.QuadroY:00}");
            Assert.True(overlay.Enabled);
            // Compares the whole 256 by 256 image row by row: i = 257 is column 1 of row 1.
            Assert.Equal(
                heights.Pixels, Enumerable.Range(0, 256 * 256).Select(i => overlay.Material!.Texture![(int)pixel.X + i % 256, (int)pixel.Y + i / 256]));
        }
    }

    /// <summary>
    /// The test pins share latitude 0, so their longitudes alone decide how close they are.
    /// </summary>
    static MapPin Pin(string id, float longitude, int level = 0) => new(id, 0, longitude, 0, 2, 0, id, "", "CityBlack", level, MapPin.ForceType.None);
}
