/*
 * Supplies the parts from which both kinds of cockpit are built. One instance serves one cabin:
 * its constructor picks the panel colour by the type of controls and makes the materials shared by
 * the trim and by the painted panels. Trim turns a build callback into a mesh under the cabin or a
 * given parent and returns the object, to which the levers, stick and ball add the component that
 * moves them. Those pieces hang under a mount that holds their place and tilt, so their own
 * rotation is left to the component.
 */
namespace Sorvani.Content.Airframes;

/// <summary>The materials, screens and levers from which a cockpit is furnished.</summary>
sealed class CockpitFittings
{
    public const string FlightDisplay = "PFD", NavigationDisplay = "ND", EngineDisplay = "ENGINES";

    /// <summary>Makes up for the light that would bounce round a real cabin.</summary>
    const float Brightness = 1.45f;

    public static readonly Color Charcoal = Color.Hex(0x24272C);
    public static readonly Color Steel = Color.Hex(0x9AA1AA);

    static readonly Texture blank = new(1, 1, [new Rgba(0, 0, 0)]);

    /// <summary>
    /// The colour multiplies the tints of the shapes, so each keeps its own hue and is only made
    /// brighter. Both faces are drawn, since walls and sheets are single layers.
    /// </summary>
    readonly Material trim =
        new() { Color = Color.White.Shaded(Brightness), Gloss = 0.08f, TwoSided = true, Emission = Color.Hex(0x0B0C0F) };
    readonly Material panels;

    public CockpitFittings(SceneObject cabin, AirframeRecord record)
    {
        Cabin = cabin;
        Record = record;
        PanelColor = record.FlightDeck.Controls switch
        {
            FlightControls.Sidestick => Color.Hex(0x566C84),
            FlightControls.Yoke => Color.Hex(0x66686C),
            _ => Color.Hex(0x3A3E44),
        };
        // PanelArt paints its faces at 0x80, about half of full white; the factor 2 makes up for
        // that, so that they come out about as bright as trim of the same colour.
        panels = Material.Lit(PanelColor.Shaded(2 * Brightness), texture: PanelArt.Day);
        (panels.EmissionTexture, panels.TwoSided) = (PanelArt.Night, true);
        cabin.Add(new Material_SelfIllimination { TargetMaterial = panels, NightColor = Color.White });
    }

    public SceneObject Cabin { get; }
    public AirframeRecord Record { get; }
    public Color PanelColor { get; }

    /// <summary>Shapes in the colours they are given.</summary>
    public SceneObject Trim(string name, Action<MeshBuilder> build, SceneObject? parent = null, Vector3 position = default)
    {
        SceneObject piece = (parent ?? Cabin).AddChild(name, position);
        piece.AddMesh(new Mesh(build), trim);
        return piece;
    }

    /// <summary>Faces that show parts of <see cref="PanelArt"/>.</summary>
    public void Panels(Action<MeshBuilder> build) => Cabin.AddChild("panels").AddMesh(new Mesh(build), panels);

    /// <summary>Square screens in their bezels, facing the pilot. Up is half of a screen's height.</summary>
    public void Screens(Vector3 up, params (string Display, Vector3 Centre)[] places)
    {
        Vector3 right = Vector3.Right * up.Length();
        // Cross(up, right) points out of the panel only while up leads up the panel. The bezel's
        // back stands one step of 4 mm in front of it and the screen two, so that they do not
        // fight for the same depth.
        Vector3 proud = Vector3.Cross(up, right).Normalized * 0.004f;
        foreach ((string display, Vector3 centre) in places)
        {
            SceneObject screen = Cabin.AddChild("screen_" + display);
            screen.AddMesh(new Mesh(builder => builder.Panel(centre + proud * 2, right, up)), Material.Unlit(Color.White, blank));
            screen.Add(new DisplayRuntimeRemapping { DisplayName = display });
        }

        Trim("bezels", builder =>
        {
            foreach ((_, Vector3 centre) in places)
            {
                Vector3[] corners = [-right - up, up - right, right + up, right - up];
                builder.Tint(Color.Black).Panel(centre + proud, right * 1.06f, up * 1.06f).Tint(Charcoal);
                for (int i = 0; i < corners.Length; i++)
                    Bar(builder, centre + corners[i] * 1.07f + proud, centre + corners[(i + 1) % 4] * 1.07f + proud, 0.006f);
            }
        });
    }

    /// <summary>
    /// A standby attitude indicator: a ball, sky over earth, that stands half out of the panel in its bezel, behind a fixed
    /// aircraft mark. The carrier fighter's ball keeps level by itself; the others answer the cockpit's pitch and bank.
    /// </summary>
    public void AttitudeBall(Vector3 centre, Vector3 towardsPilot, float radius, bool keepsLevel)
    {
        // The ball and its bezel are siblings under the mount, so the aircraft mark stays put
        // while the ball turns.
        SceneObject mount = Cabin.AddChild("standby_attitude", centre);
        SceneObject ball = Trim("attitude_ball", builder =>
        {
            builder.Tint(Color.Hex(0x3C7FC4)).Surface(24, 8, (u, v) => OnBall(u, 0.5f + v / 2));
            builder.Tint(Color.Hex(0x8A5A32)).Surface(24, 8, (u, v) => OnBall(u, v / 2));
            // A thin belt for the horizon, 0.4% wider than the ball so that it shows over the seam
            // of the two halves.
            builder.Tint(Color.White).Tube(Vector3.Down * radius * 0.02f, Vector3.Up * radius * 0.02f, radius * 1.004f, radius * 1.004f, 24);
        }, mount);
        if (keepsLevel)
            ball.Add<ArtificialHorizontF18>();
        else
            ball.Add<ArtificialHorizont>();

        Vector3 front = towardsPilot.Normalized;
        Trim("attitude_bezel", builder => builder.Tint(Charcoal)
            .Tube(Vector3.Zero, front * radius * 0.35f, radius * 1.16f, radius * 1.16f, 24, closed: false)
            .Tint(Color.Hex(0xF2A623)).Box(front * radius * 1.04f, new Vector3(radius * 0.9f, radius * 0.08f, radius * 0.08f)), mount);

        // v runs from the lowest point of the ball at 0 to the highest at 1, so the sky takes 0.5
        // to 1 and the earth 0 to 0.5.
        Vector3 OnBall(float u, float v)
        {
            (float sinUp, float cosUp) = MathF.SinCos((v - 0.5f) * MathF.PI);
            return radius * new Vector3(MathF.Cos(u * MathF.Tau) * cosUp, sinUp, MathF.Sin(u * MathF.Tau) * cosUp);
        }
    }

    public void Throttles(Vector3 centre, float width)
    {
        // Each entry of the record counts for two levers. Two entries and a width of 0.17 give
        // four levers 0.0425 apart, at -1.5, -0.5, 0.5 and 1.5 steps from the centre, with
        // engineIndex 0 on the left.
        int count = Record.Engines.Length * 2;
        float pitch = width / count;
        for (int engine = 0; engine < count; engine++)
        {
            Vector3 place = centre + Vector3.Right * pitch * (engine - (count - 1) / 2f);
            Lever($"throttle{engine + 1}", place, 0.17f, pitch * 0.44f, Charcoal).Add(new Cockpit_Power { engineIndex = engine });
        }
    }

    public void FlapLever(Vector3 place) => Lever("flap_lever", place, 0.11f, 0.02f, Steel).Add(new Cockpit_Flaps { multiplier = 1.2f });

    public void AirbrakeLever(Vector3 place) => Lever("airbrake_lever", place, 0.12f, 0.018f, Charcoal).Add<Cockpit_Brake>();

    public void GearHandle(Vector3 place)
    {
        SceneObject mount = Cabin.AddChild("gear_mount", place, new Vector3(0, 180, 0));
        Vector3 end = Vector3.Forward * 0.07f;
        Trim("gear_handle", builder => builder.Tint(Steel).Tube(default, end, 0.004f, 0.004f)
            .Tint(Color.Hex(0xE8E8E0)).Tube(end + Vector3.Left * 0.007f, end + Vector3.Right * 0.007f, 0.016f, 0.016f), mount)
            .Add<Cockpit_LandingGear>();
    }

    public void Stick(Vector3 place, float height) => Trim("stick", builder =>
    {
        // The grip is 0.11 high whatever the height, and only the rod below it grows: 0.06 for a
        // side stick of 0.17, 0.31 for the fighter's 0.42. The height must therefore exceed 0.11.
        Vector3 head = new(0, height, -0.025f);
        builder.Tint(Charcoal).Tube(default, Vector3.Up * 0.04f, 0.045f, 0.015f)
            .Tube(default, head - new Vector3(0, 0.11f, -0.025f), 0.012f, 0.012f)
            .Tube(head - new Vector3(0, 0.11f, -0.025f), head, 0.02f, 0.017f).Ellipsoid(head, new Vector3(0.024f, 0.022f, 0.028f), 10)
            .Tint(Color.Hex(0xC62828)).Ellipsoid(head + new Vector3(0.008f, 0.012f, 0.018f), new Vector3(0.007f), 6);
    }, Cabin.AddChild("stick_mount", place, new Vector3(0, 180, 0))).Add<Cockpit_Joystick>();

    /// <summary>A round bar with round ends, so that bars meet cleanly.</summary>
    public static void Bar(MeshBuilder builder, Vector3 from, Vector3 to, float radius) =>
        builder.Tube(from, to, radius, radius, 10, closed: false).Ellipsoid(to, new Vector3(radius), 10);

    /// <summary>A smooth sheet through a point for each share of its width and each row.</summary>
    public static void Sweep(MeshBuilder builder, int rows, Func<float, int, Vector3> pointAt)
    {
        const int Columns = 32;
        int first = builder.VertexCount;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column <= Columns; column++)
                builder.Vertex(pointAt((float)column / Columns, row), Vector3.Up);
        }

        // A row has Columns + 1 vertices, and the rows bound rows - 1 strips: 8 rows give 7 * 32 =
        // 224 cells. SmoothNormals replaces the upward normals given above.
        builder.Grid(first, Columns, rows - 1).SmoothNormals(first);
    }

    /// <summary>Levers face the pilot, so that a negative angle pushes one forwards.</summary>
    SceneObject Lever(string name, Vector3 place, float length, float halfWidth, Color knob)
    {
        // The resting tilt of 15 degrees belongs to the mount, so that the component on the lever
        // can turn it without losing that tilt.
        SceneObject mount = Cabin.AddChild(name + "_mount", place, new Vector3(15, 180, 0));
        Vector3 top = Vector3.Up * length;
        return Trim(name, builder => builder.Tint(Steel).Tube(default, top, 0.006f, 0.005f, 6)
            .Tint(knob).Tube(top + Vector3.Left * halfWidth, top + Vector3.Right * halfWidth, 0.017f, 0.017f), mount);
    }
}
