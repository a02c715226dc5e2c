namespace Sorvani.Tests.Cockpit;

public class InstrumentTests : CockpitFixture
{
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
        var aim = Flight.CockpitCameraComponent!.WorldToScreen(Plane.Transform.Position + Plane.Velocity.Normalized * 30000).AsVector2();
        Assert.True(MathF.Abs(aim.X - width / 2f) > 20, "The crosswind carries the aircraft off its nose.");
        Assert.InRange(Vector2.Distance(aim, WidgetRoot.ToScreen(marker, Vector2.Zero)), 0, 4);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(87.5f)]
    [InlineData(271)]
    public void TheHeadUpHeadingScaleShowsNoNumberCutByItsWindow(float heading)
    {
        const float HalfNumber = 15;
        FlyOn(0);
        Flight.SwitchToView(Level.NoseView);
        Plane.Transform.Angles = new Vector3(0, heading, 0);
        Frames(2);
        var scale = Manager.instance.AirplaneControls.GetInChildren<GUI_HUD_Compass>()!;
        var window = scale.Transform.Parent!.Object.Require<Panel>();
        var (left, right) = (WidgetRoot.ToScreen(window.Transform, window.ClipArea.Min).X, WidgetRoot.ToScreen(window.Transform, window.ClipArea.Max).X);
        var shown = scale.Object.GetAllInChildren<Label>().Where(number => number.Alpha > 0).ToList();
        var halfNumber = WidgetRoot.ToScreen(window.Transform, new Vector2(HalfNumber, 0)).X - WidgetRoot.ToScreen(window.Transform, Vector2.Zero).X;

        Assert.InRange(shown.Count, 3, 4);
        Assert.All(shown, number => Assert.InRange(WidgetRoot.ToScreen(number.Transform, Vector2.Zero).X, left + halfNumber, right - halfNumber));
        Assert.Contains(shown, number => number.Text == (5 * MathF.Round(heading / 5) % 360).ToString("000"));
    }

    [Fact]
    public void TheNavigationDisplayPutsTheRunwayOnItsRingsAndGoesDarkWithTheRadar()
    {
        FlyOn(5);
        var display = Flight.ControlPanels[5].GetInChildren<GUI_ND_Airport>()!;
        var runway = KW_NavigationManager.instance!.NavigationState.Position;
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
