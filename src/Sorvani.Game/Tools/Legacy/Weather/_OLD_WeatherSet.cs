/*
 * Pushes a preset into the scene and the global rendering settings, all from OnCreate. It
 * registers itself as the active set, draws its random values, then sets the suns, fog, water,
 * rain or snow, lightmaps, sky and glowing materials in turn. The values must be drawn before the
 * fog density is written from them. The scene must hold objects named Sun, Sun1 and Sun2, or
 * Needed throws and the remaining steps do not run.
 */
namespace Sorvani.Tools;

/// <summary>An older, fixed preset of light and weather, applied once when it is created.</summary>
public class _OLD_WeatherSet : Component
{
    /// <summary>The one device that cannot draw a sky material.</summary>
    const string SkyBoxDevice = "SM-T210";

    /// <summary>The preset's name, which is part of its lightmaps' names.</summary>
    public new string Name = "";

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 SunDirection;

    public float SunIntensity = 0.5f;
    public Material? LightmapShadow;
    public Color LightmapColor;
    public Material[] IlluminMaterials = [];
    public string lightShader = "", nolightShader = "";
    public Material? SkyboxMaterial_Top, SkyboxMaterial_Bottom, SkyboxMaterial, BoatTrailMaterial;
    public Material? CloudsMaterial, CloudsLayer1Material, CloudsLayer2Material, CloudsLayer1aMaterial, CloudsLayer2aMaterial;
    public Material? OceanMaterial;
    public Color AmbientLightColor, FogColor, SunColor;
    public Texture? SunFlare;
    public float FogMin, FogMax, WindMin, WindMax, WindDurationMin, WindDurationMax, WindStrenghtMin, WindStrenghtMax;
    public float WindDirectionMin, WindDirectionMax = 360, CloudsHeightMin = 800, CloudsHeightMax = 2000;
    public float CloudsLayerIntensityMin, CloudsLayerIntensityMax;
    public List<CloudsSetting> CloudsSettings = [];
    public bool CloudsLayerDouble;

    /// <summary>Whether the self-illuminated materials glow, by <see cref="lightLevel"/>.</summary>
    public bool Lights;

    public float lightLevel = 1;
    public bool RandomRain, Rain, Snow, Storm;

    /// <summary>Drawn from their ranges at creation. Only the fog is applied.</summary>
    public float Fog, Wind, WindDuration, WindDirection, WindStrenght, CloudsHeight, CloudsLayerIntensity;

    /// <summary>
    /// Each new set overwrites this in OnCreate, so the latest one created is the active one.
    /// </summary>
    public static _OLD_WeatherSet? ActiveWeatherSet { get => field.Live(); set; }

    /// <summary>
    /// At levels 0 and 1 the scene gets no lightmaps, no shadow colour and no glow.
    /// </summary>
    static bool IsDetailed => QualitySet.GlobalLevel > 1;

    public void EnableCloudsLayers(bool Enabled) { }

    protected override void OnCreate()
    {
        ActiveWeatherSet = this;
        DrawValues();
        // The three suns share direction, intensity and colour. Only the shadows of Sun and Sun2
        // and the flare of Sun1 are set apart.
        AimSun("Sun").CastsShadows = QualitySet.RealtimeShadows;
        AimSun("Sun1").Flare = SunFlare;
        AimSun("Sun2").CastsShadows = QualitySet.RealtimeShadows;
        (Rendering.Ambient, Rendering.FogColor, Rendering.FogDensity) = (AmbientLightColor, FogColor, Fog);
        foreach (var water in Stage.FindTagged("Water"))
            water.Require<MeshView>().Material = OceanMaterial;
        // Rain wins when both are set, so one template at most is created.
        if (Rain || Snow)
            Resources.Require<Template>(Rain ? "Scene/Rain" : "Scene/Snow").Instantiate();
        InstallLightmaps();
        InstallSky();
        // Zero is written as well, so that a material which should be dark does not keep an
        // earlier glow.
        foreach (var material in IlluminMaterials)
            material.Set("_IFactor", Lights && IsDetailed ? lightLevel : 0);
    }

    static T Needed<T>(string name) where T : class =>
        Stage.Find(name)?.Require<T>() ?? throw new InvalidOperationException($"The scene has no {name}.");

    void DrawValues()
    {
        Fog = Dice.Range(FogMin, FogMax);
        CloudsLayerIntensity = Dice.Range(CloudsLayerIntensityMin, CloudsLayerIntensityMax);
        CloudsHeight = Dice.Range(CloudsHeightMin, CloudsHeightMax);
        WindDuration = Dice.Range(WindDurationMin, WindDurationMax);
        WindStrenght = Dice.Range(WindStrenghtMin, WindStrenghtMax);
        Wind = Dice.Range(WindMin, WindMax);
        WindDirection = Dice.Range(WindDirectionMin, WindDirectionMax);
    }

    Light AimSun(string name)
    {
        var sun = Needed<Light>(name);
        (sun.Transform.Angles, sun.Intensity, sun.Color) = (SunDirection, SunIntensity, SunColor);
        return sun;
    }

    void InstallLightmaps()
    {
        // The number of maps comes from those already installed, so it must be read before the
        // list is replaced. A count of 0 installs an empty list.
        var slots = IsDetailed ? Rendering.Lightmaps.Count : 0;
        // Scene name, preset name and slot are joined without separators: scene Bay, preset Dusk
        // and slot 0 load Lightmaps/BayDusk0.
        Rendering.Lightmaps = [.. Enumerable.Range(0, slots).Select(slot => Resources.Load<Texture>($"Lightmaps/{Stage.SceneName}{Name}{slot}"))];
        if (IsDetailed)
            LightmapShadow?.Color = LightmapColor;
    }

    void InstallSky()
    {
        // A partial match, so a longer model name that contains this text counts too.
        var usesBox = App.DeviceModel.Contains(SkyBoxDevice);
        Rendering.Sky = usesBox ? null : SkyboxMaterial;
        if (!usesBox)
            return;
        // The box must exist before its top and bottom are looked up by name below.
        Resources.Require<Template>("Scene/SkyBox").Instantiate(Vector3.Zero, Quaternion.Identity);
        Needed<MeshView>("skybox_top").Material = SkyboxMaterial_Top;
        Needed<MeshView>("skybox_bottom").Material = SkyboxMaterial_Bottom;
    }
}
