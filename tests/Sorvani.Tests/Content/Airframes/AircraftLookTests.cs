/*
 * Checks that what the player sees of the aircraft and its surroundings follows the state of the
 * game: the shadow, the night lights, the rain on the glass and the cockpit levers. Each test
 * calls Start, which launches a play with the K320 and waits until it is being played. It then
 * changes a height, the weather or a control, lets the game run or draw, and reads the scene
 * objects.
 */
namespace Sorvani.Tests.Content;

public class AircraftLookTests : Harness
{
    [Fact]
    public void TheSilhouetteChangesItsMapAcrossABandOfHeightsAndEndsAtItsCeiling()
    {
        Level level = Start("land:LIPX");
        CharacterShadow shadow = level.Shadow!.GetInChildren<CharacterShadow>()!;
        (float Height, CharacterShadow.ShadowState Map)[] descentAndClimb =
        [
            (300, CharacterShadow.ShadowState.Disable), (299, CharacterShadow.ShadowState.Low), (52, CharacterShadow.ShadowState.Low),
            (49, CharacterShadow.ShadowState.High), (54, CharacterShadow.ShadowState.High), (56, CharacterShadow.ShadowState.Low),
        ];
        // The order matters, because the map depends on the way the height was reached: 52 on the
        // way down still has the low map, while 54 on the way up still has the high one.
        foreach ((float height, CharacterShadow.ShadowState map) in descentAndClimb)
        {
            level.ActiveAircraft.Altitude = height;
            // Only a draw is made, with no step of the game between, so the height just set is the
            // one that the shadow sees.
            Stage.Draw(() => { });
            Assert.Equal(map, shadow.currentState);
            Assert.Equal(height < 300, shadow.Object.GetInChildren<Projector>()!.Enabled);
        }
    }

    [Fact]
    public void NightLightsTurnBackInMidFadeAndGoRightOut()
    {
        Start("takeoff:LIPX");
        var glow = new Material();
        new SceneObject("sign").Add(new Material_SelfIllimination { TargetMaterial = glow, NightColor = Color.White });

        SetWeather(KW_WeatherType.Clear, hour: 23);
        // Half a second leaves the glow about half lit, so a whole fade takes about one second.
        Run(0.5f);
        Assert.InRange(glow.Emission.R, 0.4f, 0.6f);

        SetWeather(KW_WeatherType.Clear, hour: 11);
        // From half lit, 0.6 seconds are enough to reach black only if the fade turns back from
        // where it stands. The comparison is exact, so no faint glow may remain.
        Run(0.6f);
        Assert.Equal(Color.Black, glow.Emission);
    }

    [Fact]
    public void RainWetsTheGlassAndTheWipersFinishTheirSweepAfterIt()
    {
        Level level = Start("takeoff:LIPX");
        level.NextCameraView();
        Transform wiper = level.cockpit.GetInChildren<Wiper>()!.Transform;
        Particles drops = level.cockpit.Require<CockpitModelReference>().GlassRain!;

        SetWeather(KW_WeatherType.Rain, hour: 11);
        Run(0.7f);
        Assert.True(drops.IsEmitting && Quaternion.Angle(wiper.LocalRotation, Quaternion.Identity) > 40);

        SetWeather(KW_WeatherType.Clear, hour: 11);
        // The rain stops with the wiper more than 40 degrees from rest. A second later it must lie
        // exactly at rest, so it has to complete its sweep and not halt where it was.
        Run(1);
        Assert.False(drops.IsEmitting);
        Assert.Equal(Quaternion.Identity, wiper.LocalRotation);
    }

    [Fact]
    public void TheCockpitTurnsWithTheAircraftAndItsLeversFollowTheControls()
    {
        Level level = Start("land:LIPX");
        level.NextCameraView();
        InputManager.ActiveInputManager.SetEngineThrootlePosition(0, 1);
        Run(4);

        // The lever is compared with the position read back from the input manager, not with the 1
        // that was set. DeltaAngle brings an angle such as 320 to -40, so either form passes.
        Assert.Equal(-40 * InputManager.ActiveInputManager.GetEngineThrootlePosition(0),
            Scalar.DeltaAngle(0, level.cockpit.FindDescendant("throttle1")!.Transform.LocalAngles.X), 0.1f);
        Assert.Equal(-40, Scalar.DeltaAngle(0, level.cockpit.FindDescendant("gear_handle")!.Transform.LocalAngles.X), 0.1f);
        Assert.True(Quaternion.Angle(level.cockpit.Child("cockpitModel").Transform.Rotation, level.ActiveAircraft.Transform.Rotation) < 1);
    }

    static void SetWeather(KW_WeatherType type, int hour)
    {
        // A clone is edited, so the current weather stays as it was until LoadWeather takes over
        // the new one.
        KW_Weather weather = KW_WeatherSet.instance!.currentWeather!.Clone();
        (weather.WeatherType, weather.TimeUTC) = (type, hour);
        // The inner Date drops the time of day, so hour 23 gives 23:00 on the same day however
        // late the clock was.
        weather.UpdateDateTimeTo(weather.Date.Date.AddHours(hour));
        KW_WeatherSet.instance.LoadWeather(weather, immediate: true);
    }

    Level Start(string play)
    {
        Launch(play, "K320");
        RunUntil(() => Master.GameState == eGameState.PLAYING);
        Run(0.2f);
        return Level.ActiveLevel!;
    }
}
