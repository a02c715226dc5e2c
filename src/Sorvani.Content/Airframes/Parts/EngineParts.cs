/*
 * Builds a model's engines from their records, each on the right side first and then mirrored to
 * the left. Build picks a method by the engine's kind, and that method turns profiles on the
 * lathe. Skin that never moves collects in the casing sheet, which Build adds to the root part for
 * both sides; fans and reversers become parts under the engine instead, so that they can move. The
 * model's root, wing and record must be set before AddTo is called.
 */
namespace Sorvani.Content.Airframes;

/// <summary>Turns one engine on the right side. Profiles are in shares of the engine's length and of its radius.</summary>
sealed class EngineParts
{
    /// <summary>
    /// In metres, unlike the profiles. Piston therefore gives the blurred disc a copy of the lathe
    /// whose radius scale is 1.
    /// </summary>
    const float PropellerRadius = 2.15f;
    const int PropellerBlades = 3;

    readonly AirframeModel model;
    readonly EngineRecord record;
    readonly Lathe lathe;
    readonly ModelPart engine;
    readonly Sheet casing = new();

    EngineParts(AirframeModel model, EngineRecord record, int number)
    {
        this.model = model;
        this.record = record;
        // The axis points aft, as stations are negated Z. With a length of 4 and a diameter of 2,
        // the profile point (0.5, 1) lies 2 m behind the engine's front and 1 m from its axis.
        lathe = new Lathe(new Vector3(record.Offset, record.Height, -record.Station), -Vector3.UnitZ, model.Detail.NacelleSegments)
        {
            Scale = new Vector2(record.Length, record.Diameter / 2),
        };
        engine = new ModelPart($"engine_right{number}", PartRole.Engine) { Position = lathe.Point(0.5f, 0, 0) };
    }

    public static void AddTo(AirframeModel model)
    {
        ModelPart[] right = [.. model.Record.Engines.Select((record, index) => new EngineParts(model, record, index + 1).Build())];
        // Left engines come first and in reverse, so two records give left 2, left 1, right 1,
        // right 2.
        model.Root.Children.AddRange([.. right.Reverse().Select(engine => engine.Mirrored()), .. right]);
    }

    ModelPart Build()
    {
        Action build = record.Kind switch
        {
            EngineKind.Fan => WingFan,
            EngineKind.Rear => RearFan,
            EngineKind.Propeller => Piston,
            EngineKind.Box => BoxDuct,
            EngineKind.Jet => BuriedJet,
            _ => SpikeNacelle,
        };
        // Fills the casing, so it must run before the copy to the root. Build is meant for one
        // call per instance, as a second would add everything again.
        build();
        model.Root.Skin.AddBothSides(casing);
        return engine;
    }

    void WingFan()
    {
        (float, float)[] rearCowl = [(0.42f, 0.995f), (0.52f, 0.96f), (0.62f, 0.9f), (0.7f, 0.83f)];
        Intake();
        // Ends on the ring where the rear cowl begins, so the fixed and moving skins meet without
        // a gap.
        lathe.Turn(casing, Painted, (0.035f, 0.915f), (0.1f, 0.965f), (0.2f, 0.995f), (0.3f, 1), (0.42f, 0.995f));
        // The dark duct beneath the rear cowl, which shows once the sleeve or the petals move.
        lathe.Turn(casing, Finish.Black, (0.42f, 0.995f), (0.42f, 0.88f), (0.56f, 0.84f), (0.6f, 0.5f));
        lathe.Turn(casing, Finish.Chrome, (0.58f, 0.64f), (0.7f, 0.62f), (0.8f, 0.52f), (0.87f, 0.42f));
        lathe.Turn(casing, Finish.Exhaust, (0.87f, 0.42f), (0.93f, 0.35f));
        lathe.Turn(casing, Finish.Black, (0.93f, 0.35f), (0.88f, 0.22f));
        // The cone runs to 1.06, a little beyond the engine's stated length.
        lathe.Turn(casing, Finish.Exhaust, (0.88f, 0.23f), (0.95f, 0.19f), (1.06f, 0.02f));
        if (model.Record.Reverser == ReverserKind.SideDoors)
            SideDoors(rearCowl);
        else
            Shell(Reverser("sleeve", PartRole.PositiveReverser, lathe.Point(0.42f, 0, 0)).Skin, lathe, rearCowl);
        // The pylon goes into the casing, so it is mirrored with the rest.
        WingPylon().Loft(casing, 2, 10, Finish.Wing);
    }

    void RearFan()
    {
        Intake();
        lathe.Turn(casing, Painted, (0.035f, 0.915f), (0.1f, 0.965f), (0.25f, 1), (0.45f, 0.99f), (0.65f, 0.9f), (0.8f, 0.78f));
        Buckets(0.8f, 0.78f, 0.6f);
        // The stub ends 0.35 of a diameter from the engine's axis, inside the cowl's radius of
        // 0.5, so the joint is hidden.
        var stub = new Aerofoil(new SurfaceRecord
        {
            Sections =
            [
                [0.4f, record.Station + 0.6f, record.Height - 0.3f, record.Length * 0.9f, 0.09f],
                [record.Offset - record.Diameter * 0.35f, record.Station + 1.1f, record.Height, record.Length * 0.6f, 0.1f],
            ],
        });
        stub.Loft(casing, new(stub.Root, stub.End, _ => 0, _ => 1), 4, (_, _, _, _) => LiveryAtlas.Uv(Finish.Base));
    }

    void Piston()
    {
        lathe.Turn(casing, Finish.Black, (0.08f, 0), (0.08f, 0.7f));
        lathe.Turn(casing, Finish.Primary, (0.08f, 0.7f), (0.055f, 0.74f), (0.06f, 0.84f), (0.1f, 0.94f), (0.16f, 0.99f));
        lathe.Turn(casing, Painted, (0.16f, 0.99f), (0.24f, 1), (0.36f, 1));
        lathe.Turn(casing, Finish.Exhaust, (0.36f, 1), (0.365f, 0.93f));
        lathe.Turn(casing, Painted, (0.365f, 0.93f), (0.55f, 0.9f), (0.75f, 0.7f), (0.92f, 0.35f), (1.02f, 0));

        Vector3 hub = lathe.Point(0.02f, 0, 0);
        ModelPart propeller = engine.Add(new ModelPart("fan", PartRole.Fan) { Position = hub });
        ModelPart blur = engine.Add(new ModelPart("fan_blurred", PartRole.BlurredFan) { Position = hub });
        // The spinner is turned twice. The engine's own copy is slightly smaller, 0.46 against
        // 0.48, so it lies beneath the propeller's and still covers the nose if the turning part
        // is hidden.
        lathe.Turn(propeller.Skin, Finish.Chrome, (-0.07f, 0), (-0.055f, 0.18f), (0, 0.38f), (0.08f, 0.48f));
        lathe.Turn(engine.Skin, Finish.Chrome, (-0.065f, 0), (-0.05f, 0.17f), (0, 0.36f), (0.08f, 0.46f));
        for (int i = 0; i < PropellerBlades; i++)
            propeller.Skin.Add(Blade(), hub, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Tau * i / PropellerBlades));
        (lathe with { Scale = new Vector2(record.Length, 1) }).Disc(blur.Skin, 0.02f, PropellerRadius, LiveryAtlas.Whole);
    }

    static Sheet Blade()
    {
        (float Reach, float Width)[] outline = [(0.1f, 0.07f), (0.3f, 0.14f), (0.6f, 0.18f), (0.88f, 0.15f), (0.9f, 0.145f), (1, 0.06f)];
        var blade = new Sheet();
        // Seven columns make six steps round an oval section; the last falls on the first to close
        // it.
        blade.Grid(outline.Length, 7, (row, column) =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * column / 6);
            // Turning about the blade's own length leaves its reach unchanged. The angle eases
            // from about 0.85 radians at the root to 0.35 at the tip.
            var twist = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.Lerp(0.9f, 0.35f, outline[row].Reach));
            return Vector3.Transform(new Vector3(sin * outline[row].Width, outline[row].Reach * PropellerRadius, cos * 0.025f), twist);
        }, (_, _) => LiveryAtlas.Uv(Finish.Black), closed: true);
        return blade;
    }

    void BoxDuct()
    {
        // Only the casing is boxed; the buckets and the fan below still use the round lathe.
        Lathe box = lathe with { Squareness = 7, Segments = 24 };
        box.Turn(casing, Finish.Black, (0.1f, 0), (0.1f, 0.8f));
        box.Turn(casing, Finish.Structure, (0.1f, 0.8f), (0, 0.9f));
        box.Turn(casing, Painted, (0, 0.9f), (0.06f, 0.97f), (0.3f, 1.05f), (0.7f, 1.05f), (0.86f, 1));
        box.Turn(casing, Finish.Exhaust, (0.86f, 1), (0.88f, 0.7f));
        Buckets(0.87f, 0.95f, 0.82f);
        HiddenFan();
    }

    void BuriedJet()
    {
        // Starts at an open ring in the base colour, with no intake of its own.
        lathe.Turn(casing, Finish.Base, (0, 0.6f), (0.3f, 1.05f), (0.6f, 1.08f), (0.84f, 1));
        Nozzle(0.84f, 1, 0.76f);
    }

    void SpikeNacelle()
    {
        // The spike begins 0.17 ahead of the engine's front, and the profile then turns back out
        // to the lip at 0.76, where the painted skin takes over.
        lathe.Turn(casing, Finish.Black, (-0.17f, 0), (0.02f, 0.56f), (0.06f, 0.58f), (0.06f, 0.74f), (0, 0.76f));
        lathe.Turn(casing, Painted, (0, 0.76f), (0.08f, 0.88f), (0.25f, 0.98f), (0.5f, 1), (0.78f, 0.97f), (0.88f, 0.9f));
        Nozzle(0.88f, 0.9f, 0.8f);
    }

    void Nozzle(float start, float radius, float exit)
    {
        // The middle ring has made only 35% of the narrowing, which rounds the outline: from 1 to
        // 0.76 it stands at 0.916.
        lathe.Turn(casing, Finish.Exhaust, (start, radius), ((start + 1) / 2, float.Lerp(radius, exit, 0.35f)), (1, exit));
        // Runs forward inside from the lip and closes on the axis, so no one can see through the
        // pipe.
        lathe.Turn(casing, Finish.Black, (1, exit), (start, exit * 0.8f), (start, 0));
        HiddenFan();
    }

    /// <summary>Every engine has a fan to turn, even where no one can see down the duct.</summary>
    void HiddenFan()
    {
        // These parts have no skin. Their position equals the engine's because children are placed
        // in drawing space, not relative to their parent.
        engine.Add(new ModelPart("fan", PartRole.Fan) { Position = engine.Position });
        engine.Add(new ModelPart("fan_blurred", PartRole.BlurredFan) { Position = engine.Position });
    }

    void Intake()
    {
        const float Face = 0.17f;
        // The duct begins just behind the fan's face at radius 0.8. The disc is 0.81, so its rim
        // sinks into the wall and leaves no gap.
        lathe.Turn(casing, Finish.Structure, (Face + 0.01f, 0.8f), (0.08f, 0.78f), (0.03f, 0.775f));
        lathe.Turn(casing, Finish.Chrome, (0.03f, 0.775f), (0.008f, 0.8f), (0, 0.84f), (0.01f, 0.88f), (0.035f, 0.915f));
        Fan("fan", PartRole.Fan, LiveryAtlas.Fan);
        Fan("fan_blurred", PartRole.BlurredFan, LiveryAtlas.BlurredFan);

        // Still and blurred fans share one place and each carries its own spinner, so either looks
        // whole when shown alone.
        void Fan(string name, PartRole role, AtlasArea picture)
        {
            ModelPart fan = engine.Add(new ModelPart(name, role) { Position = lathe.Point(Face, 0, 0) });
            lathe.Disc(fan.Skin, Face, 0.81f, picture);
            (lathe with { Segments = 10 }).Turn(fan.Skin, Finish.Exhaust, (0.07f, 0), (0.1f, 0.12f), (Face, 0.24f));
        }
    }

    /// <summary>Four petals that swing out of the cowl's sides.</summary>
    void SideDoors((float Along, float Radius)[] cowl)
    {
        for (int quarter = 0; quarter < 4; quarter++)
        {
            // Angles run from the top, with 90 on the right, so quarters 0 and 1 make up the right
            // half. Both petals of a side share a hinge and a role, and the other side takes the
            // opposite role.
            bool onRight = quarter < 2;
            Lathe petal = lathe with { Arc = (quarter * 90, quarter * 90 + 90) };
            Vector3 hinge = lathe.Point(cowl[0].Along, 0.7f, onRight ? 90 : 270);
            Shell(Reverser($"petal{quarter}", onRight ? PartRole.NegativeReverser : PartRole.PositiveReverser, hinge).Skin, petal, cowl);
        }
    }

    /// <summary>The two halves of the tail pipe, which open up and down.</summary>
    void Buckets(float start, float radius, float exit)
    {
        // Closes the pipe with a dark wall, seen when the buckets are open.
        lathe.Turn(casing, Finish.Black, (start, radius), (start, 0));
        foreach (bool upper in (bool[])[true, false])
        {
            Vector3 hinge = lathe.Point(start, radius / 2, upper ? 0 : 180);
            ModelPart bucket =
                Reverser(upper ? "bucket_upper" : "bucket_lower", upper ? PartRole.NegativeReverser : PartRole.PositiveReverser, hinge);
            // The half shell is turned once into its own sheet, so that the same surface can serve
            // as chrome outside and as black lining.
            var outside = new Sheet();
            (lathe with { Arc = upper ? (-90, 90) : (90, 270) }).Turn(outside, Finish.Chrome, (start, radius), (1, exit));
            bucket.Skin.Add(outside);
            bucket.Skin.AddInside(outside, LiveryAtlas.Uv(Finish.Black));
        }
    }

    /// <summary>
    /// The engine's name in front keeps the parts of several engines apart. All reversers are
    /// turned alike, so the role tells which way each one moves.
    /// </summary>
    ModelPart Reverser(string name, PartRole role, Vector3 hinge) =>
        engine.Add(new ModelPart($"{engine.Name}_{name}", role) { Position = hinge, Rotation = ModelPart.FacingAft });

    static void Shell(Sheet sheet, Lathe lathe, (float Along, float Radius)[] profile)
    {
        lathe.Turn(sheet, Painted, profile);
        // The lining runs forward from the rear edge to 0.9 of the front radius, so the shell is
        // thick in front and thin behind: 0.83 at the back and 0.8955 at the front for the fan's
        // cowl. The profile must not be empty.
        lathe.Turn(sheet, Finish.Black, profile[^1], (profile[0].Along, profile[0].Radius * 0.9f));
    }

    Hull WingPylon()
    {
        Aerofoil wing = model.Wing;
        float radius = record.Diameter / 2;
        float width = radius * 0.16f;
        Vector3 leadingEdge = wing.Point(record.Offset, 0.02f, 0);
        Vector3 end = wing.Point(record.Offset, 0.72f, -1);
        // A point 35% of the way from just above the cowl to the wing's leading edge, so the
        // pylon's top rises gently between them.
        float shoulder = float.Lerp(record.Height + radius * 1.1f, leadingEdge.Y, 0.35f);
        float nozzle = record.Station + record.Length * 0.95f;
        // Each row holds a station, a top, a bottom and a width. The lower edges start inside the
        // cowl's radius to hide the joint, and the first width of 0 gives a sharp front. The last
        // station is at least 0.8 m behind the nozzle's, so the order holds even where the wing
        // ends early.
        return new Hull(
            [
                [record.Station + record.Length * 0.2f, record.Height + radius * 0.98f, record.Height + radius * 0.9f, 0],
                [record.Station + record.Length * 0.42f, shoulder, record.Height + radius * 0.5f, width],
                [-leadingEdge.Z, leadingEdge.Y + 0.04f, record.Height + radius * 0.3f, width * 1.15f],
                [nozzle, leadingEdge.Y, record.Height + radius * 0.42f, width],
                [MathF.Max(-end.Z, nozzle + 0.8f), end.Y + 0.1f, end.Y - 0.08f, width * 0.15f],
            ],
            squareness: 3,
            record.Offset);
    }

    /// <summary>
    /// Clamped because the piston cowl runs on to 1.02, which would otherwise read beyond the
    /// nacelle's area.
    /// </summary>
    static Vector2 Painted(float along, float turn) => LiveryAtlas.Nacelle.Uv(Math.Clamp(along, 0, 1), turn);
}
