namespace Sorvani.Platform.Graphics;

/// <summary>The sky over a place and a moment. While it runs it paints the backdrop and sets the sunlight, the ambient light and the haze.</summary>
public sealed class Sky : Component
{
    /// <summary>The sun moves too slowly to be worth placing on every frame.</summary>
    const int FramesBetweenSunUpdates = 20;

    /// <summary>Longer than a physics step, which is how often a flash is renewed.</summary>
    const float FlashSeconds = 0.05f;

    readonly Material backdrop = new("sky") { TwoSided = true, WritesDepth = false, Fogged = false };
    DateTime date = new(2015, 5, 1, 12, 0, 0);
    Color ambientBefore, ambientSeen;
    float flashEnds;
    Vector3 toSun = Vector3.Up;

    public static Sky? Current { get => field.Live(); private set; }

    /// <summary>Turned to shine from the sun by day and from the moon by night.</summary>
    public Light? Light { get; set; }

    public SkyProbe? Probe { get; set; }

    /// <summary>The far clouds, which the cloud animation turns slowly.</summary>
    public Transform? Billboards { get; set; }

    public float Latitude { get; set; } = 45;

    public float Longitude { get; set; }

    /// <summary>UTC. It runs on with game time.</summary>
    public DateTime Date
    {
        get => date;
        set
        {
            date = value;
            Reinitialize();
        }
    }

    /// <summary>Degrees from straight up.</summary>
    public float SunZenith { get; private set; }

    public bool IsNight => SunZenith > 90;

    /// <summary>How much of the sky the high cloud layer covers, 0..1.</summary>
    public float CloudDensity { get; set; }

    /// <summary>0.1 is a soft blanket and 3 has crisp edges.</summary>
    public float CloudSharpness { get; set; } = 1;

    public float CloudBrightness { get; set; } = 1;

    /// <summary>0 clear air to 1 thick weather.</summary>
    public float Fogginess { get; set; }

    /// <summary>The repeat of the two cloud layers, across and along, in cloud coordinates.</summary>
    public Vector4 CloudScale { get; set; } = new(1, 1, 1, 1);

    /// <summary>Where the two cloud layers have drifted to.</summary>
    public Vector4 CloudCoordinates { get; set; }

    /// <summary>One cloud layer in place of two.</summary>
    public bool Fastest { get; set; }

    public Color CloudColor => Palette.CloudLit;

    /// <summary>
    /// The share of the daylight that comes straight from the sun, 0..1, and so how dark and sharp a shadow is: none under an
    /// overcast, whose light comes from all of the sky.
    /// </summary>
    public float SunDirectness => 1 - SkyPalette.Gloom(CloudDensity, Fogginess);

    /// <summary>Multiplies the scene's fog density: clear air shows far hills, and thick weather closes in.</summary>
    public float FogFactor => 0.42f + 3.2f * Fogginess * Fogginess * Fogginess;

    internal SkyPalette Palette => SkyPalette.For(90 - SunZenith, CloudDensity, CloudBrightness, Fogginess);

    protected internal override int Order => -100;

    /// <summary>Starts painting the sky's textures ahead of their first use.</summary>
    public static void Prepare() => SkyTextures.Clouds.Prepare();

    /// <summary>Places the sun and the moon for the present date and place.</summary>
    public void UpdateCelestials()
    {
        toSun = SunPosition.Direction(Latitude, Longitude, date);
        SunZenith = Vector3.Angle(toSun, Vector3.Up);
        Light?.Transform.Rotation = Quaternion.Looking(-(SunZenith < SkyPalette.MoonTakesOverAt ? toSun : ToMoon()));
    }

    /// <summary>Brings everything that depends on the sky up to date at once.</summary>
    public void Reinitialize()
    {
        UpdateCelestials();
        if (!IsRunning)
            return;
        Apply();
        Probe?.Render();
    }

    protected override void OnEnable()
    {
        Current = this;
        ambientBefore = ambientSeen = Rendering.Ambient;
        Rendering.Sky = backdrop;
        backdrop.Set("CloudNoise", SkyTextures.Clouds);
        backdrop.Set("Stars", SkyTextures.Stars);
        Reinitialize();
    }

    protected override void OnDisable()
    {
        Current = null;
        Rendering.Sky = null;
        Rendering.Ambient = ambientBefore;
        foreach (string name in (ReadOnlySpan<string>)["ZenithColor", "SunHaze", "Night", "WorldEdge", "SnowCover"])
            Rendering.Globals.Set(name, 0);
    }

    protected override void OnFrame()
    {
        date = date.AddTicks((long)(Clock.DeltaTime * TimeSpan.TicksPerSecond));
        if (Clock.Frame % FramesBetweenSunUpdates == 0)
            UpdateCelestials();
        if (Rendering.Device is not null)
            Apply();
    }

    /// <summary>The moon is always full, opposite the sun and well above the horizon.</summary>
    Vector3 ToMoon() => (-toSun.WithY(0).Normalized + Vector3.Up * (0.3f + 0.3f * MathF.Abs(toSun.Y))).Normalized;

    void Apply()
    {
        SkyPalette palette = Palette;
        Light?.Color = palette.Sunlight;
        ApplyAmbient(palette.Ambient);
        Rendering.FogColor = palette.Haze;

        ShaderValues globals = Rendering.Globals;
        globals.Set("SunHaze", palette.SunHaze);
        globals.Set("CloudLit", palette.CloudLit);
        globals.Set("CloudShade", palette.CloudShade);
        globals.Set("Night", palette.Night);
        if (Probe is not { IsRunning: true })
            globals.Set("ZenithColor", palette.Zenith);

        backdrop.Keywords = (Fastest, palette.Stars > 0) switch
        {
            (true, true) => "ONE_LAYER STARS",
            (true, false) => "ONE_LAYER",
            (false, true) => "STARS",
            _ => "",
        };
        backdrop.Set("Zenith", palette.Zenith);
        backdrop.Set("CalmAmbient", palette.Ambient);
        backdrop.Set("ToSun", new Vector4(toSun, palette.Discs));
        backdrop.Set("ToMoon", new Vector4(ToMoon(), palette.Stars));
        backdrop.Set("CloudCover", new Vector4(CloudDensity, CloudSharpness, Fogginess, 0.86f - 0.5f * CloudDensity - 0.6f * MathF.Pow(CloudDensity, 6)));
        backdrop.Set("CloudDrift", CloudCoordinates / CloudScale);
    }

    /// <summary>Ambient light that something else has just set is a flash of lightning, and is left to be seen.</summary>
    void ApplyAmbient(Color calm)
    {
        if (Rendering.Ambient != ambientSeen)
            flashEnds = Clock.RealTime + FlashSeconds;
        if (Clock.RealTime >= flashEnds)
            Rendering.Ambient = calm;
        ambientSeen = Rendering.Ambient;
    }
}
