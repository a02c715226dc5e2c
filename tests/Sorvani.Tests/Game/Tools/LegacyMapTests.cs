/*
 * Tests the old map classes (camera movement, pin manager and elevation detail) beside the current
 * ones. The constructor opens the menu first, because the drags must tell the home screen's
 * controls from the map beneath. AddMap then builds a camera, a Map1 plane and the movement
 * component under test, and AddDetail hangs an elevation mesh on that map.
 */
using Sorvani.Tests.UI;

namespace Sorvani.Tests.Tools;

public class LegacyMapTests : ScreenFixture
{
    sealed class SelectionLog : Component
    {
        public readonly List<MapPin> Selected = [];

        /// <summary>
        /// Nothing here calls this method. The log is added to the object of the open menu view,
        /// where the announcement of a picked pin arrives.
        /// </summary>
        public void MapSelectionChanged(MapPin pin) => Selected.Add(pin);
    }

    /// <summary>Clear of the home screen's controls.</summary>
    static Vector2 Middle => Screen.Size / 2;

    public LegacyMapTests() => OpenMenu();

    /// <summary>A map of the whole world under the home screen.</summary>
    static T AddMap<T>(T move, Action<SceneObject>? complete = null) where T : MapMoveBase => SceneObject.Build("Map", null, root =>
    {
        root.Add(new Camera { Orthographic = true, OrthographicSize = 0.05f });
        move.Map1 = root.AddChild("Map1");
        move.Map1.Transform.LocalScale = new Vector3(4, 2.625f, 1);
        (move.Polar, move.MapSizePixelsX, move.MapSizePixelsY) = (false, move.WorldWidthPixels, move.WorldHeightPixels);
        root.Add(move);
        // Runs inside the build, after the movement component is added, so a test can attach parts
        // that need Map1 or the camera.
        complete?.Invoke(root);
    }).Require<T>();

    static T AddDetail<T>(SceneObject map) where T : MapDetailBase, new() =>
        map.AddChild("Detail").Add(new MeshView { Material = new Material() }).Object.Add(new T
        {
            cameraRef = map.Require<Camera>(),
            map = map.Child("Map1").Transform,
            emptyElevationMap = new Texture(256, 256),
            Enabled = false,
        });

    void Drag(Vector2 from, float pixels) => DragThrough(from, from + new Vector2(pixels, 0));

    [Fact]
    public void TheOldCameraPansButNotFromAControl()
    {
        var move = AddMap(new _OLD_MapMove());
        // This drag begins on a button and must leave the map at 0; the same 100 pixels from the
        // free middle must move it.
        Drag(this.AwaitControl("Campaign").ScreenCenter, 100);
        Assert.Equal(0, move.CurrentPosition.X);

        Drag(Middle, 100);
        Assert.InRange(move.CurrentPosition.X, -2, -0.5f);
    }

    [Fact]
    public void TheOldManagerShowsFreshPinsUnderTheLiveHolderAndPicksThem()
    {
        var pin = MapPin.OfCity(KW_Main.Cities[0], "CityBlack", level: 0);
        pin.Coordinate = Vector2.Zero;
        var old = new _OLD_MapManager { Pins = [pin], pinFixedGroupManager = new PinFixedGroupManager() };
        old.pinFixedGroupManager.Add(pin);
        var move = new _OLD_MapMoveWorld();
        AddMap(move, map =>
        {
            (move.Map2, move.mapDetail) = (map.AddChild("Map2"), AddDetail<MapDetail>(map));
            map.Add(new MapManager { PinsHolder = move.Map1.AddChild("Pins").Transform });
            map.Add(old);
        });
        var log = MenuMaster.instance!.ActiveMenuView!.Object.Add<SelectionLog>();

        // The pin sits at coordinate zero, in the middle of the screen. Dragging by 10 pixels
        // carries it along, which is why the click below lands 10 pixels to the right.
        Drag(Middle, 10);
        // Kept in a local before ClearPins, so that the destruction of this very object can be
        // checked afterwards.
        var shown = pin.Object!;
        Assert.Same(MapManager.ActiveMapManager!.PinsHolder, shown.Transform.Parent);
        Click(Middle + new Vector2(10, 0));
        old.ClearPins();
        Frame();

        Assert.Contains(pin, log.Selected);
        Assert.True(shown.IsDestroyed);
        Assert.True(SettingsStore.GetFloat("MapMoveWorld_x") > 0);
    }

    [Fact]
    public void TheOldDetailLoadsWhileDisabledAndOnTheLowestTier()
    {
        QualitySet.GlobalLevel = 1;
        var detail = AddDetail<_OLD_MapDetail>(AddMap(new MapMove()).Object);

        detail.isMapMoving(false);
        RunUntil(() => detail.Require<MeshView>().Enabled, seconds: 1);

        // 768 is three times 256, the side of the empty elevation map, so tile 33_22 is expected
        // three tiles in on both axes: its texel (40, 50) lands at (808, 818).
        Assert.Equal(Resources.Require<Texture>("kworld/heights/heightdata_33_22")[40, 50], detail.World![768 + 40, 768 + 50]);
    }
}
