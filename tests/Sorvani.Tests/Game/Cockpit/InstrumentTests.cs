/*
 * Checks the instruments of a running flight against geometry worked out separately. The tests
 * open a panel or the nose view, put the aircraft into a known place, attitude or failure, let the
 * instruments catch up and compare what they show with the scene or the screen. Where positions
 * matter, both sides are turned into screen pixels first, so the checks hold for any window size.
 */
using System.Globalization;

namespace Sorvani.Tests.Cockpit;

public class InstrumentTests : CockpitFixture
{
    [Theory]
    [InlineData("land:TNCM")]
    [InlineData("land:LIPX")]
    public void TheApproachPathsHeightNeverLeadsBelowTheGroundBeyondTheRunwaysAimingPoint(string play)
    {
        FlyOn(5, play);
        var marker = Flight.MissionReferencePoint!;
        // Places the aircraft 900 metres past the aiming point. A path carried on at 3 degrees
        // would lie some 47 metres below the ground there, and its height would read negative.
        Plane.SetPosition(marker.Position + marker.Forward * 900 + Vector3.Up * 3);
        Plane.Transform.Rotation = marker.Rotation;
        Plane.RigidBody.Velocity = marker.Forward * (Plane.Velocita = 60);
        Run(1);
        var targets = Flight.ControlPanels[5].GetAllInChildren<GUI_Target_Altidute_Label>();
        Assert.NotEmpty(targets);
        Assert.All(targets, target => Assert.True(int.Parse(target.label.Text, CultureInfo.InvariantCulture) >= 0, target.label.Text));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheFlightPathMarkerLiesWhereTheAircraftIsGoingAtAnyWindowSize(int width, int height)
    {
        Host.ScreenSize = (width, height);
        FlyOn(2);
        Flight.SwitchToView(Level.NoseView);
        Flight.UpdateWindSetting(25, Plane.Transform.Angles.Y + 90);
        Run(10);
        var marker = Manager.instance.AirplaneControls.GetInChildren<hudfpm>()!.Transform;
        // A point 30 kilometres along the velocity stands for the direction of flight; at that
        // range the distance between camera and aircraft no longer matters.
        var aim = Flight.CockpitCameraComponent!.WorldToScreen(Plane.Transform.Position + Plane.Velocity.Normalized * 30000).AsVector2();
        // Without enough drift, a marker fixed in the middle of the screen would pass as well.
        Assert.True(MathF.Abs(aim.X - width / 2f) > 20, "The crosswind carries the aircraft off its nose.");
        Assert.InRange(Vector2.Distance(aim, WidgetRoot.ToScreen(marker, Vector2.Zero)), 0, 4);
    }

    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(87.5f, 8, 25)]
    [InlineData(271, -12, -40)]
    public void TheHeadUpScalesShowNoNumberCutByTheirWindows(float heading, float pitch, float bank)
    {
        FlyOn(0);
        Flight.SwitchToView(Level.NoseView);
        Plane.Transform.Angles = new Vector3(pitch, heading, bank);
        Frames(2);
        var windows = Manager.instance.AirplaneControls.GetAllInChildren<GUI_ClipEdgeFade>().Select(fade => fade.Require<Panel>()).ToList();
        Assert.Equal(2, windows.Count);
        foreach (var window in windows)
        {
            var view = OnScreen(window.Transform, window.ClipArea);
            // Numbers faded out completely may lie across the edge; those still visible may not.
            var shown = window.Object.GetAllInChildren<Label>().Where(number => number.Alpha > 0).ToList();
            // Guards the loop below, which would pass without checking anything if no number were
            // shown.
            Assert.True(shown.Count >= 3, window.Object.Name);
            foreach (var number in shown)
            {
                var text = OnScreen(number.Transform, Area.Around(Vector2.Zero, number.TextSize));
                Assert.True(view.Contains(text.Min) && view.Contains(text.Max), $"{window.Object.Name}: {number.Text}");
            }
        }
        var compass = windows.Single(window => window.Object.Name == "Heading").Object.GetAllInChildren<Label>();
        // The mark nearest the heading must be fully visible: 87.5 / 5 = 17.5 rounds to the even
        // 18 and gives 090. The remainder turns 360 into 000.
        Assert.Contains(compass, number => number.Alpha == 1 && number.Text == (5 * MathF.Round(heading / 5) % 360).ToString("000"));
    }

    [Fact]
    public void AFailedSpeedSensorRunsTheSpeedTapeDownToZeroAndNoFurther()
    {
        FlyOn(2);
        var tape = Flight.ControlPanels[2].GetInChildren<GUI_Ruler_Speed>()!;
        Plane.damageManager.speedSensor.isCurrentyDamaged = true;
        Run(8);

        string[] numbers = [.. tape.Object.GetAllInChildren<Label>().Select(label => label.Text)];
        // The 10 shows that the tape has come down to its lower end, so the missing negative
        // numbers are not just out of view.
        Assert.Contains("10", numbers);
        Assert.DoesNotContain(numbers, number => number.StartsWith('-'));
    }

    /// <summary>
    /// Makes the protected target value callable, so the test can ask for it once a frame.
    /// </summary>
    sealed class PressureNeedle : GUI_Engine_PSI_Display_Analog
    {
        public float Reading() => getTargetValue();
    }

    [Fact]
    public void ThePressureNeedleDrawsANewFlutterEveryQuarterOfASecond()
    {
        FlyOn(1);
        var needle = Plane.Object.AddChild("Needle").Add(new PressureNeedle());
        const int Seed = 7;
        Dice.Pin(Seed);
        for (float seconds = 0; seconds < 1; seconds += Clock.DeltaTime)
            needle.Reading();

        // The value that follows the needle's own draws marks how far the random sequence has
        // moved. After the same seed is pinned again, the loop counts the values before it: three
        // or four in one second, where a draw in each frame would give many more.
        float next = Dice.Value;
        Dice.Pin(Seed);
        int draws = 0;
        while (Dice.Value != next && draws < 1000)
            draws++;
        Assert.InRange(draws, 3, 4);
    }

    /// <summary>The screen rectangle around an area, however it is turned.</summary>
    static Area OnScreen(Transform transform, Area area)
    {
        // All four corners are needed, since under bank the lowest and highest points may belong
        // to the other diagonal.
        Vector2[] corners = [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)];
        var points = corners.Select(corner => WidgetRoot.ToScreen(transform, corner)).ToList();
        return new Area(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    [Fact]
    public void TheNavigationDisplayPutsTheRunwayOnItsRingsAndGoesDarkWithTheRadar()
    {
        FlyOn(5);
        var display = Flight.ControlPanels[5].GetInChildren<GUI_ND_Airport>()!;
        var runway = KW_NavigationManager.instance!.NavigationState.Position;
        // Four nautical miles of 1852 metres west of the runway and heading north, so the runway
        // lies due right. With rings of 2, 4 and 6 miles it belongs on the second, which is (2, 0,
        // 0) in ring widths.
        Plane.SetPosition(runway + new Vector3(-4 * 1852, 1000, 0));
        Plane.Transform.Angles = Vector3.Zero;
        Plane.RigidBody.Velocity = Vector3.Forward * Plane.Velocita;
        Run(0.5f);

        var rings = (display.Transform.LocalPosition - display.direction.LocalPosition) / display.circleSize;
        Assert.Equal(("2", "4", "6"), (display.Scale1.Text, display.Scale2.Text, display.Scale3.Text));
        Assert.InRange(Vector3.Distance(rings, new Vector3(2, 0, 0)), 0, 0.1f);
        Assert.Equal(270, GUI_Compass_Target.EffectiveAngle, 3f);

        Plane.damageManager.radar.isCurrentyDamaged = true;
        Run(0.3f);
        Assert.False(display.Object.ActiveSelf || display.direction.Object.ActiveSelf);
    }
}
