/*
 * Builds particle systems and trails from three private recipes, Cloud, Fire and Ribbon, which the
 * other methods place, recolour and partly override. The recipes leave particles stopped, so an
 * effect begins either when other code plays it or when a method here sets PlayOnEnable and its
 * object becomes active. Materials and gradients are static and shared between aircraft, so
 * changing one at run time changes it for all its users. AddEngineEffects must run before
 * StartPuff on the same engine, because the puff takes its place from the smoke object.
 */
namespace Sorvani.Content.Airframes;

/// <summary>The smoke, fire, spray and vapour of an aircraft.</summary>
public static class AirframeEffects
{
    /// <summary>
    /// Half a turn about y, so that an emitter's z axis points to the tail instead of the nose.
    /// </summary>
    static readonly Vector3 aft = new(0, 180, 0);
    /// <summary>
    /// Tips the emitter's z axis from forwards to straight up.
    /// </summary>
    static readonly Vector3 upwards = new(-90, 0, 0);
    static readonly Material puffs = Billboards.Material(Billboards.Puff, BlendMode.Alpha, floored: true);
    /// <summary>
    /// Alpha rather than additive blending, because the fire gradient ends in near black, which
    /// additive blending could not show.
    /// </summary>
    static readonly Material flames = Billboards.Material(Billboards.Puff, BlendMode.Alpha, glows: true, floored: true);
    /// <summary>
    /// Opacity is the squared sine across the ribbon: 0 at both edges, 0.5 a quarter of the way in
    /// and 1 along the middle.
    /// </summary>
    static readonly Texture softEdges = Texture.Generate(2, 32, (_, v) => Color.White.WithAlpha(MathF.Pow(MathF.Sin(v * MathF.PI), 2)));
    static readonly Material ribbon = new("unlit") { Color = Color.White, Texture = softEdges, Blend = BlendMode.Alpha, TwoSided = true };

    /// <summary>
    /// Runs from pale yellow through orange and red to dark smoke. The last key has no opacity, so
    /// that a flame fades out before it is removed.
    /// </summary>
    static readonly Gradient burning = new(
        (0, Color.Hex(0xFFF3C0, 0.95f)), (0.2f, Color.Hex(0xFFB52E, 0.9f)), (0.5f, Color.Hex(0xE8501A, 0.75f)),
        (0.75f, Color.Hex(0x3A221A, 0.5f)), (1, Color.Hex(0x181818, 0)));

    /// <summary>
    /// White throughout, so only the opacity changes: it peaks at 8% of the life, is half gone at
    /// 40% and reaches zero at the end.
    /// </summary>
    static readonly Gradient billowing =
        new((0, Color.White.WithAlpha(0.3f)), (0.08f, Color.White), (0.4f, Color.White.WithAlpha(0.5f)), (1, Color.White.WithAlpha(0)));

    public static void AddWheelEffects(SceneObject wheel)
    {
        // A short burst: 90 a second for 0.4 seconds gives about 36 puffs, against about 7 for the
        // dirt below.
        wheel.AddChild("SmokeEffect", Vector3.Down * 0.3f, aft)
            .Add(Cloud(Color.Hex(0xE6E9EE, 0.5f), rate: 90, life: 1.6f, growth: 2.6f, speed: 3, duration: 0.4f));
        wheel.AddChild("TerrianEffect", Vector3.Down * 0.3f, aft)
            .Add(Cloud(Color.Hex(0x9C8A6C, 0.35f), rate: 24, life: 1.4f, growth: 1.8f, speed: 4, duration: 0.3f));
    }

    /// <summary>
    /// The trail is not switched off here, as it is in TipVapour, so the caller decides when the
    /// plume shows through the object it gets back.
    /// </summary>
    public static SceneObject FuelPlume(SceneObject parent, string name, Vector3 position)
    {
        SceneObject plume = parent.AddChild(name, position);
        plume.Add(Ribbon(Color.White.WithAlpha(0.6f), life: 2.2f, (0.3f, 5)));
        return plume;
    }

    /// <summary>The breath of smoke behind an engine that is being started.</summary>
    public static SceneObject StartPuff(SceneObject engine)
    {
        // Borrows the nozzle position from the smoke object. Without one, the puff sits at the
        // engine's own origin, in the middle of the nacelle.
        SceneObject puff = engine.AddChild("Engine_Start", engine.FindChild("Engine_Smoke")?.Transform.LocalPosition ?? default, aft);
        puff.Add(Cloud(Color.Hex(0xC8CCD2, 0.3f), rate: 18, life: 2, growth: 4, speed: 7));
        return puff;
    }

    /// <summary>The children that an engine looks for: its fire, its smoke with the trail, and its explosion.</summary>
    internal static void AddEngineEffects(EngineMount engine, int index)
    {
        // Measured from the middle of the nacelle, so 0.42 of the length lies just inside its rear
        // end: 2.1 m back on a 5 m engine.
        Vector3 nozzle = Vector3.Back * engine.Length * 0.42f;
        SceneObject fire = engine.Object.AddChild("Engine_Fire", nozzle, aft);
        // Simulated in the engine's own space, so that the flames stay at the nozzle instead of
        // being left behind in flight.
        fire.Add(Fire(engine.Radius * 1.5f, rate: 110, life: 0.5f)).WorldSpace = false;
        fire.Add(new EngineFire { speedInitial = 5 });

        SceneObject smoke = engine.Object.AddChild("Engine_Smoke", nozzle, aft);
        // The trail waits inactive under the smoke, so that it can be switched on separately from
        // the puffs.
        smoke.AddChild("Trail").SetActive(false).Add(Ribbon(Color.Hex(0x26272A, 0.55f), life: 5, (2, 7)));
        smoke.Add(Cloud(Color.Hex(0x2E2F33, 0.55f), rate: 60, life: 2.4f, growth: 3, speed: 5));
        smoke.Add(new EngineSmoke { engineIndex = index });

        // Fireball leaves PlayOnEnable off. Turning it on here, while the object is inactive,
        // makes activating the object the trigger.
        engine.Object.AddChild("Engine_Explosion").SetActive(false).Add(Fireball(engine.Radius * 4)).PlayOnEnable = true;
    }

    /// <summary>
    /// The trail starts disabled, though its object is active, so the caller has to enable the
    /// trail itself to draw vapour.
    /// </summary>
    internal static SceneObject TipVapour(SceneObject parent, string name, Vector3 position)
    {
        SceneObject tip = parent.AddChild(name, position);
        tip.Add(Ribbon(Color.White.WithAlpha(0.4f), life: 1.1f, (0.15f, 0.7f))).Enabled = false;
        return tip;
    }

    /// <summary>Spray, which starts when the object is brought to the water.</summary>
    internal static Particles Spray(float size) => new()
    {
        Material = puffs,
        PlayOnEnable = false,
        Color = Color.Hex(0xEEF6FA, 0.7f),
        ColorOverLife = billowing,
        Rate = 40,
        Burst = 30,
        Duration = 2.5f,
        Life = (1.5f, 2.6f),
        Size = (size * 0.6f, size),
        Growth = 2.5f,
        Speed = (6, 20),
        Spread = 40,
        Volume = new Vector3(size),
        Acceleration = Vector3.Down * 9,
    };

    /// <summary>
    /// Does not play by itself: the engine explosion turns PlayOnEnable on, while the wreck pieces
    /// keep it off.
    /// </summary>
    internal static Particles Fireball(float size)
    {
        // Fire gives the look, and the overrides turn a steady jet into a blast. It throws 14
        // flames at once and about 12 more over 0.4 seconds, in all directions. Speed follows
        // size, so a size of 4 gives 1.6 to 6.4.
        Particles fire = Fire(size, rate: 30, life: 1.7f);
        (fire.Burst, fire.Duration, fire.Spread, fire.Speed, fire.Drag, fire.Growth) =
            (14, 0.4f, 180, (size * 0.4f, size * 1.6f), 1.6f, 2.2f);
        (fire.InheritedSpeed, fire.Acceleration) = (0.5f, Vector3.Up * 7);
        return fire;
    }

    /// <summary>Flames, which only the sea puts out, and a column of smoke.</summary>
    internal static void SetAlight(SceneObject piece, float size)
    {
        // Starts as soon as the piece becomes active, which for wreckage is when the hidden wreck
        // is shown.
        Particles fire = piece.AddChild("flames", angles: upwards).Add(Fire(size, rate: 22, life: 1.2f));
        (fire.PlayOnEnable, fire.Acceleration, fire.InheritedSpeed, fire.Drag) = (true, Vector3.Up * 9, 0.6f, 1);
        // Added to the flames only, so the smoke column is not put out with them.
        fire.Object.Add<DousedBySea>();
        fire.Object.Add<GroundUnderParticles>();
        // Six puffs a second that live 4.9 to 7 seconds keep about 36 in the air. Cloud sets no
        // size, so it is given below, with a sideways acceleration that slants the column.
        Particles smoke = piece.AddChild("smoke", angles: upwards)
            .Add(Cloud(Color.Hex(0x1E1E20, 0.7f), rate: 6, life: 7, growth: 4.5f, speed: 3));
        (smoke.PlayOnEnable, smoke.Size, smoke.Acceleration) = (true, (size * 0.8f, size * 1.2f), new Vector3(1, 5, 0.6f));
        smoke.Object.Add<GroundUnderParticles>();
    }

    /// <summary>Emits only when asked to.</summary>
    internal static Particles Dust() => new()
    {
        Material = puffs,
        PlayOnEnable = false,
        Rate = 0,
        MaxCount = 5,
        Life = (0.6f, 1.4f),
        ColorOverLife = new Gradient((0, Color.White.WithAlpha(0)), (0.15f, Color.White.WithAlpha(0.2f)), (1, Color.White.WithAlpha(0))),
    };

    /// <summary>
    /// Life and speed are upper limits: a life of 2.4 is spread over 1.68 to 2.4, and a speed of 5
    /// over 2.5 to 5. Without a duration it emits until stopped. Size is left unset, so a caller
    /// that needs a certain size must set it.
    /// </summary>
    static Particles Cloud(Color color, float rate, float life, float growth, float speed, float duration = float.PositiveInfinity) => new()
    {
        Material = puffs,
        PlayOnEnable = false,
        Color = color,
        ColorOverLife = billowing,
        Rate = rate,
        Duration = duration,
        Life = (life * 0.7f, life),
        Growth = growth,
        Speed = (speed * 0.5f, speed),
        Spread = 22,
        Drag = 0.8f,
        InheritedSpeed = 0.15f,
        Acceleration = Vector3.Up * 0.8f,
    };

    /// <summary>
    /// Size scales both the flames and the volume they start in: 2 gives flames of 1.4 to 2.2 from
    /// a box 0.6 wide. Sets no duration, burst or drag, which Fireball and SetAlight add as they
    /// need.
    /// </summary>
    static Particles Fire(float size, float rate, float life) => new()
    {
        Material = flames,
        PlayOnEnable = false,
        ColorOverLife = burning,
        Rate = rate,
        Life = (life * 0.6f, life),
        Size = (size * 0.7f, size * 1.1f),
        Growth = 1.7f,
        Speed = (2, 5),
        Spread = 7,
        Spin = 120,
        Volume = new Vector3(size * 0.3f),
    };

    /// <summary>
    /// Keeps the given colour and fades only its opacity to zero, so the old end of the trail
    /// vanishes instead of being cut off.
    /// </summary>
    static Trail Ribbon(Color color, float life, (float, float) width) => new()
    {
        Material = ribbon,
        Life = life,
        Width = width,
        Spacing = 8,
        ColorOverLife = new Gradient((0, color), (1, color.WithAlpha(0))),
    };
}
