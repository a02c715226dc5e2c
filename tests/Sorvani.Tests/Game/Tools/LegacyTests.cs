/*
 * Tests older classes that remain in use as components or data: weather presets and conditions,
 * the singleton base and three timed trial scripts. The preset, singleton and trial tests run in a
 * stage driven frame by frame, with small scenes and assets registered by the test itself. The
 * condition tests need only stored settings or a large random sample.
 */
using Condition = Sorvani.Tools._OLD_ChallengerWeatherCondition;

namespace Sorvani.Tests.Tools;

public class LegacyTests : Harness
{
    /// <summary>
    /// Adds nothing to the base class, so the singleton test sees the behaviour of SingletonScript
    /// alone.
    /// </summary>
    sealed class Radio : SingletonScript<Radio>;

    [Theory]
    [InlineData(3, "Desktop", 2, 0.8f)]
    [InlineData(1, "Tablet SM-T210", 0, 0)]
    public void AnOldPresetLightsItsScene(int quality, string device, int lightmaps, float glow)
    {
        // Four separate materials let Assert.Same tell which one the preset put on the sea or the
        // sky.
        Material sea = new(), sky = new(), top = new(), windows = new();
        (QualitySet.GlobalLevel, Host.DeviceModel, Rendering.Lightmaps) = (quality, device, [null, null]);
        // The name is made of the scene "harbour", the preset "Dusk" and the index 1. Index 0 is
        // not registered, so the desktop row expects the list to be null followed by the white
        // texture.
        Resources.RegisterAsset("Lightmaps/harbourDusk1", () => Texture.White);
        Resources.RegisterTemplate("Scene/Rain", _ => { });
        Resources.RegisterTemplate("Scene/SkyBox", box => Array.ForEach(["skybox_top", "skybox_bottom"], name => box.AddChild(name).Add<MeshView>()));
        Stage.RegisterScene("harbour", scene =>
        {
            Array.ForEach(["Sun", "Sun1", "Sun2"], name => scene.AddChild(name).Add<Light>());
            scene.AddChild("Sea").Add<MeshView>().Object.Tag = "Water";
            scene.AddChild("Preset").Add(new _OLD_WeatherSet
            {
                Name = "Dusk",
                SunIntensity = 0.3f,
                FogMin = 0.001f,
                FogMax = 0.002f,
                Rain = true,
                Snow = true,
                Lights = true,
                lightLevel = 0.8f,
                IlluminMaterials = [windows],
                OceanMaterial = sea,
                SkyboxMaterial = sky,
                SkyboxMaterial_Top = top,
            });
        });
        Stage.LoadScene("harbour");
        Frames(2);

        Assert.All(Stage.FindAll<Light>(), sun => Assert.Equal(0.3f, sun.Intensity));
        Assert.InRange(Rendering.FogDensity, 0.001f, 0.002f);
        Assert.Same(sea, Stage.Find("Sea")!.Require<MeshView>().Material);
        Assert.NotNull(Stage.Find("Rain"));
        // Take(2) expects both slots, Take(0) an empty list: on the tablet row the lightmaps have
        // to be gone altogether.
        Assert.Equal(new[] { null, Texture.White }.Take(lightmaps), Rendering.Lightmaps);
        Assert.Equal(glow, windows.GetFloat("_IFactor"));
        // The desktop row finds its material in Rendering.Sky. Where that is null, the top face of
        // the SkyBox template is examined, and the tablet row expects SkyboxMaterial_Top.
        Assert.Same(device == "Desktop" ? sky : top, Rendering.Sky ?? Stage.Find("skybox_top")!.Require<MeshView>().Material);
    }

    [Theory]
    [InlineData("dawn", 0.75f, 1, "dawn_rain", "OVERCAST")]
    [InlineData("night", 0.6f, 0.5f, "night_clouds_fog", "NIGHT")]
    [InlineData("noon", 0.5f, 0.4f, "day", "DAY")]
    public void AnOldConditionFollowsTheSettings(string time, float clouds, float fog, string icon, string preset)
    {
        SettingsStore.SetText("weathertime", time);
        SettingsStore.SetFloat("weatherclouds", clouds);
        SettingsStore.SetFloat("weatherfog", fog);
        SettingsStore.SetFloat("weatherwind", 0.33f);
        var condition = Condition.GetFromSettings();

        // The wind setting is 0.33 in each row and must read back as 6, whatever the time, clouds
        // and fog are.
        Assert.Equal((icon, preset, 6f), (condition.getMeteoIcon(), condition.getWeatherSetString(), condition.Wind));
    }

    [Fact]
    public void RandomConditionsComeInTheirProportions()
    {
        // With 10000 draws the ranges can be narrow: they centre on 9% night, 40% clouds and 70.5%
        // without wind.
        var conditions = Enumerable.Range(0, 10000).Select(_ => new Condition()).ToList();

        Assert.InRange(conditions.Count(condition => condition.hours == Condition.WeatherHours.NIGHT), 800, 1000);
        Assert.InRange(conditions.Count(condition => condition.weatherState == Condition.WeatherState.CLOUDS), 3800, 4200);
        Assert.InRange(conditions.Count(condition => condition.Wind == 0), 6850, 7250);
    }

    [Fact]
    public void OnlyTheFirstSingletonLives()
    {
        // Created before the scene change, so it must both outlive the load and win over the
        // instance that the new scene brings.
        var first = new SceneObject("First").Add<Radio>();
        Stage.RegisterScene("next", scene => scene.AddChild("Second").Add<Radio>());
        Stage.LoadScene("next");
        Frame();

        Assert.Same(first, Radio.Instance);
        Assert.Equal([first], Stage.FindAll<Radio>());
    }

    [Fact]
    public void TrialsActOnceTheirTimeHasCome()
    {
        Launch("land:LIPX");
        RunUntil(() => Master.GameState == eGameState.PLAYING);
        var trials = new SceneObject("Trials");
        var (yaw, evidence, loader) = (trials.Add<TestImbardata>(), trials.Add<TestEvidence>(), trials.Add<Test>());

        RunUntil(() => !yaw.Enabled && !evidence.Enabled, seconds: 2.1f);
        // Checked before the second wait, because that one ends with another scene loaded in place
        // of the flight.
        Assert.False(Level.ActiveLevel!.ActiveAircraft.Object.IsActive);
        RunUntil(() => loader.IsDestroyed, seconds: 5.1f);
        Assert.Equal("intro", Stage.SceneName);
    }
}
