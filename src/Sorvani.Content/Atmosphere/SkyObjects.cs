/*
 * Assembles the sky, the light and the weather effects of a flight under one parent. Build first
 * paints the textures through Prepare, then sets up the dome, and last returns a KW_WeatherSet
 * that holds the sky, the cloud material and the effects made by Events. Rain and Snow make a new
 * emitter with its own material at each call, and Bolt draws the lightning mesh. Register is
 * separate and ties the cloud template to CloudHeaps.Build.
 */
namespace Sorvani.Content.Atmosphere;

/// <summary>The flight scene's sky and weather, and the clouds that the terrain scatters.</summary>
public sealed class SkyObjects : IContentSet
{
    public void Register() => Resources.RegisterTemplate(QualitySet.cloudResource, CloudHeaps.Build);

    /// <summary>Every flight needs these textures; the menus leave time to paint them.</summary>
    public static void Prepare()
    {
        Sky.Prepare();
        CloudHeaps.Material.Texture!.Prepare();
        Sea.Waves.Prepare();
        Billboards.Puff.Prepare();
        Billboards.Glow.Prepare();
    }

    public static KW_WeatherSet Build(SceneObject parent)
    {
        // Called here too, so that a flight built without an earlier Prepare still has its
        // textures.
        Prepare();
        SceneObject dome = parent.AddChild("SkyDome");
        // One probe serves both Sky and KW_SkyDome.
        SkyProbe probe = dome.AddChild("Probe").Add<SkyProbe>();
        Sky sky = dome.Add(new Sky { Light = dome.AddChild("Light").Add<Light>(), Probe = probe });
        dome.Add(new KW_SkyDome { probe = probe });
        dome.Add(new SkyCloudAnimation { WindSpeed = 0.08f, WindDegrees = 40 });
        dome.Add(new KW_WaterMove { WaterBumpMap = Sea.Waves });
        return parent.AddChild("WeatherSet").Add(new KW_WeatherSet { sky = sky, cloud = CloudHeaps.Material, WeatherEvents = Events(parent) });
    }

    static KW_WeatherEvents Events(SceneObject parent)
    {
        SceneObject events = parent.AddChild("WeatherEvents");
        // The bolt and the following rain start inactive and are handed to KW_WeatherEvents below.
        // They are siblings of its object, so each can be switched without touching the other
        // emitters.
        SceneObject bolt = parent.AddChild("Lightning").SetActive(false);
        SceneObject following = parent.AddChild("RainFollow").SetActive(false);
        // Thins this emitter from 3000 to 800; the other rains keep their rate, since each call
        // makes its own Particles.
        Rain(following).Rate = 800;
        following.Add<RainFollow>();
        bolt.AddMesh(new Mesh(Bolt), new Material("unlit") { Blend = BlendMode.Additive, TwoSided = true, Fogged = false });
        return events.Add(new KW_WeatherEvents
        {
            rainParticleSystem = Rain(events.AddChild("Rain")),
            snowParticleSystem = Snow(events.AddChild("Snow")),
            rainReplayParticleSystem = Rain(events.AddChild("RainReplay")),
            snowReplayParticleSystem = Snow(events.AddChild("SnowReplay")),
            ThunderAudio = events.Add(new SoundSource { Clip = Resources.Load<SoundClip>("Audio/thunder") }),
            Bolt = bolt,
            FollowingRain = following,
            m_particlesDelta = new Vector3(0, 0, 25),
            m_xRotationLimit = new Vector2(68, 82),
        });
    }

    /// <summary>
    /// The cap goes with the rate: 3000 drops a second living at most 0.38 s make 1140 at once,
    /// under the 1200 allowed. Raising the rate or the life calls for a higher MaxCount.
    /// </summary>
    static Particles Rain(SceneObject owner) => owner.Add(new Particles
    {
        Material = new Material("billboard") { Texture = Billboards.Glow, Blend = BlendMode.Alpha, TwoSided = true, Keywords = "DAYLIT STREAKS" },
        Color = Color.Hex(0xE4ECF6, 0.42f),
        ColorOverLife = new Gradient((0, Color.White)),
        PlayOnEnable = false,
        Rate = 3000,
        MaxCount = 1200,
        Life = (0.3f, 0.38f),
        Growth = 0.4f,
        Spread = 2,
        Spin = 0,
        Streak = 0.03f,
        Volume = new Vector3(60, 60, 5),
        InheritedSpeed = 0.4f,
    });

    /// <summary>
    /// Flakes live 1.75 s on average, so 1300 a second come to about 2275, close below the cap of
    /// 2400.
    /// </summary>
    static Particles Snow(SceneObject owner) => owner.Add(new Particles
    {
        Material = Billboards.Material(Billboards.Glow, BlendMode.Alpha),
        Color = new Color(1, 1, 1, 0.95f),
        ColorOverLife = new Gradient((0, Color.White)),
        PlayOnEnable = false,
        Rate = 1300,
        MaxCount = 2400,
        Life = (1.5f, 2),
        Size = (0.3f, 0.6f),
        Spread = 12,
        Volume = new Vector3(55, 55, 10),
        InheritedSpeed = 0.9f,
    });

    /// <summary>A forked stroke that hangs 2 km down from its origin, in the plane facing the viewer.</summary>
    static void Bolt(MeshBuilder mesh)
    {
        // The fixed seed gives the same bolt each time. Another draw, or a changed order of draws,
        // reshapes everything after it.
        var random = new RandomStream(3);
        mesh.Tint(Color.Hex(0xDDE4FF));
        // Thirty steps that fall 65 m on average make the 2 km.
        Stroke(Vector3.Zero, width: 6, segments: 30, lean: 0);

        void Stroke(Vector3 from, float width, int segments, float lean)
        {
            for (int i = 0; i < segments; i++)
            {
                Vector3 to = from + new Vector3(random.Range(-45f, 45f) + lean, -random.Range(35f, 95f), 0), side = Vector3.Right * width;
                mesh.Quad(to - side, from - side, from + side, to + side);
                // The trunk forks at steps 2, 7, 12 and so on up to 27, six times. A fork is 6 *
                // 0.4 = 2.4 wide, which fails the width test, so forks do not fork again and the
                // recursion ends.
                if (width > 3 && i % 5 == 2)
                    Stroke(to, width * 0.4f, segments: 6, lean: random.Range(-50f, 50f));
                // The next piece starts on the edge where this one ended, so the stroke has no
                // gaps.
                from = to;
            }
        }
    }
}
