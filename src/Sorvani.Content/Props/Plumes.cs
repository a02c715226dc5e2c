/*
 * Holds the recipes for particle effects and two objects built from them. Smoke, Flames and Dust
 * return a new emitter at each call, which the caller attaches and may retune without touching the
 * others. The materials and the Swell gradient are shared between emitters, so a change to one of
 * those shows in every effect that uses it.
 */
namespace Sorvani.Content.Props;

/// <summary>Smoke, flames, dust and ash.</summary>
static class Plumes
{
    static readonly Material Cloudy = Billboards.Material(Billboards.Puff, BlendMode.Alpha, floored: true);
    static readonly Material Fiery = Billboards.Material(Billboards.Puff, BlendMode.Additive, floored: true);
    static readonly Material Sparkling = Billboards.Material(Billboards.Glow, BlendMode.Additive);
    /// <summary>
    /// Alpha is 0 at both ends, so that particles neither pop in nor vanish abruptly; they are at
    /// their fullest after 12% of their life.
    /// </summary>
    static readonly Gradient Swell = new((0, Color.White.WithAlpha(0)), (0.12f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>Black smoke that climbs to some 200 m, whichever way its object points.</summary>
    public static Particles Smoke() => new()
    {
        Material = Cloudy,
        Color = new Color(0.13f, 0.12f, 0.12f, 0.8f),
        ColorOverLife = Swell,
        Rate = 5,
        MaxCount = 90,
        Life = (12, 16),
        Size = (12, 18),
        Growth = 4,
        Volume = new Vector3(5, 2, 5),
        Acceleration = new Vector3(1.2f, 7, 0),
        Drag = 0.5f,
    };

    /// <summary>
    /// At 22 a second and at most 1.5 s of life, some 33 flames burn at once, which stays under
    /// MaxCount. Raising the rate or the life beyond 40 in all would starve the fire.
    /// </summary>
    public static Particles Flames() => new()
    {
        Material = Fiery,
        ColorOverLife = new Gradient((0, Color.Hex(0xFFD27A, 0)), (0.2f, Color.Hex(0xFF9A30)), (1, Color.Hex(0xB02A08, 0))),
        Rate = 22,
        MaxCount = 40,
        Life = (0.9f, 1.5f),
        Size = (6, 11),
        Volume = new Vector3(5, 1, 5),
        Acceleration = Vector3.Up * 14,
    };

    /// <summary>An oil well's flare stack, whose smoke shows from many miles where a desert airstrip lies.</summary>
    public static void BuildWellFlare(SceneObject root)
    {
        const float Height = 45;
        root.AddMesh(new Mesh(mesh => mesh.Tube(Vector3.Zero, Vector3.Up * Height, 2, 1)), Material.Lit(Color.Hex(0x6B4A3A)));
        var tip = root.AddChild("Tip", Vector3.Up * Height);
        tip.Add(Flames());
        // Retunes the common smoke for a taller, longer plume. The rate is halved because the life
        // more than doubles: 2.5 × 36 s = 90 puffs, just the MaxCount that Smoke sets, where a
        // rate of 5 would ask for 180.
        var smoke = tip.Add(Smoke());
        (smoke.Rate, smoke.Life, smoke.Size, smoke.Growth) = (2.5f, (30, 36), (30, 45), 6);
        smoke.Acceleration = new Vector3(2, 10, 0);
    }

    /// <summary>Emits only when asked to.</summary>
    public static Particles Dust() => new()
    {
        Material = Cloudy,
        Color = new Color(0.55f, 0.5f, 0.44f, 0.25f),
        PlayOnEnable = false,
        MaxCount = 40,
        Life = (1.5f, 2.5f),
        Acceleration = Vector3.Up * 4,
    };

    /// <summary>Ash and embers that stream past the aircraft which carries the object.</summary>
    public static void BuildAshCloud(SceneObject root)
    {
        // The emitter stands 260 m ahead and is turned about to blow back at the aircraft. At a
        // speed of 120 to 150 for at least 3 s, particles travel 360 m or more and so pass it
        // before they die.
        var ahead = root.AddChild("Ash", new Vector3(0, 0, 260), new Vector3(0, 180, 0));
        ahead.Add(Streaming(Cloudy, new Color(0.27f, 0.24f, 0.22f, 0.55f), rate: 16, size: (70, 130), spread: 110));
        ahead.Add(Streaming(Sparkling, Color.Hex(0xFF7A2A), rate: 90, size: (0.5f, 1.3f), spread: 55));
    }

    /// <summary>
    /// With WorldSpace off, the particles move along with their carrier, so they stream past at the
    /// same rate however fast it flies.
    /// </summary>
    static Particles Streaming(Material material, Color colour, float rate, (float, float) size, float spread) => new()
    {
        Material = material,
        Color = colour,
        ColorOverLife = Swell,
        WorldSpace = false,
        Duration = 24,
        Rate = rate,
        Life = (3, 3.4f),
        Speed = (120, 150),
        Spread = 2,
        Size = size,
        Volume = new Vector3(spread, spread * 0.6f, 30),
    };
}
