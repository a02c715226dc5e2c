namespace Sorvani.Content.Airframes;

/// <summary>
/// A model standing in the scene: its measurements, in metres from its root with z towards the nose, and its moving parts.
/// </summary>
public sealed class Airframe
{
    readonly Dictionary<ModelPart, SceneObject> objects = [];

    internal Airframe(AirframeModel shape, SceneObject root, AirframeLook look)
    {
        Shape = shape;
        Root = root;
        Look = look;
        Model = Raise(shape.Root, shape.Root, root);
        Engines = [.. Parts(PartRole.Engine).Select(Mount)];
        Front = Leg("wheels_front", Record.NoseGear);
        Left = Leg("wheels_left", Record.MainGear);
        Right = Leg("wheels_right", Record.MainGear);
        Back = Record.CentreGear is { } centre ? Leg("wheels_centre", centre) : BetweenMainLegs();
        AirframeClips.AddTo(this);
    }

    public string Id => Shape.Id;
    public AirframeModel Shape { get; }
    public AirframeRecord Record => Shape.Record;
    public AirframeLook Look { get; }
    public SceneObject Root { get; }

    /// <summary>The intact aircraft, named after its type, with the clips.</summary>
    public SceneObject Model { get; }

    public float Length => Shape.Fuselage.End;
    public float Span => 2 * Shape.Wing.Point(Shape.Wing.End, 0.5f, 0).X;
    public float FuselageWidth => 2 * Shape.Fuselage.HalfWidth(Waist);
    public float FuselageDepth => Shape.Fuselage.Top(Waist) - Shape.Fuselage.Bottom(Waist);
    public float BellyY => Shape.Fuselage.Bottom(Waist) + GroundY;

    /// <summary>The bottom of the tyres.</summary>
    public float GroundY => -Shape.Origin.Y;

    public Vector3 Nose => Local(Shape.Fuselage.Point(0, 0));
    public Vector3 Tail => Local(Shape.Fuselage.Point(Length, MathF.PI / 2).WithX(0));

    /// <summary>On the right wing, at mid chord.</summary>
    public Vector3 WingRoot => Local(Shape.Wing.Point(FuselageWidth / 2, 0.5f, 0));

    public Vector3 WingTip => Local(Shape.Wing.Point(Shape.Wing.Tip, 0.5f, 0));
    public Vector3 FinTop => Local(Shape.Fins[0].Point(Shape.Fins[0].End, 0.5f, 0));

    public bool HasCentreGear => Record.CentreGear is not null;
    public GearLeg Front { get; }
    public GearLeg Left { get; }
    public GearLeg Right { get; }

    /// <summary>Has nothing to show on a type without centre gear.</summary>
    public GearLeg Back { get; }

    /// <summary>From left to right.</summary>
    public EngineMount[] Engines { get; }

    public SceneObject AileronLeft => All(PartRole.Aileron)[0];
    public SceneObject AileronRight => All(PartRole.Aileron)[1];

    /// <summary>Left and right in turn, from the inside outwards.</summary>
    public SceneObject[] Elevators => All(PartRole.Elevator);

    public SceneObject[] Rudders => All(PartRole.Rudder);
    public SceneObject[] Spoilers => All(PartRole.Spoiler);

    /// <summary>The station at the centre of gravity.</summary>
    float Waist => -Shape.Origin.Z;

    /// <summary>Turns a point of the drawing into one measured from the root.</summary>
    public Vector3 Local(Vector3 drawn) => drawn - Shape.Origin;

    public SceneObject[] All(PartRole role) => [.. Parts(role).Select(ObjectOf)];

    internal IEnumerable<ModelPart> Parts(PartRole role) => Shape.Root.SelfAndDescendants.Where(part => part.Role == role);

    internal SceneObject ObjectOf(ModelPart part) => objects[part];

    SceneObject Raise(ModelPart part, ModelPart parentPart, SceneObject parent)
    {
        // A hinged part sits in a frame of its own, so that it rests at no angle and no offset.
        bool hinged = part.Rotation != parentPart.Rotation;
        SceneObject placed = parent.AddChild(hinged ? part.Name + "_hinge" : part.Name, parentPart.ToLocal(part.Position));
        placed.Transform.LocalRotation = parentPart.Rotation.Inverted * part.Rotation;
        SceneObject raised = objects[part] = hinged ? placed.AddChild(part.Name) : placed;
        if (!part.Skin.IsEmpty)
            raised.AddMesh(part.Mesh, Look.MaterialOf(part));
        raised.SetActive(part.Role != PartRole.BlurredFan);
        foreach (ModelPart child in part.Children)
            Raise(child, part, raised);
        return raised;
    }

    EngineMount Mount(ModelPart engine)
    {
        EngineRecord record = Record.Engines.First(record => record.Offset == MathF.Abs(engine.Position.X));
        SceneObject Child(PartRole role) => objects[engine.Children.First(child => child.Role == role)];
        return new EngineMount(objects[engine], Child(PartRole.Fan), Child(PartRole.BlurredFan),
            Local(engine.Position), record.Diameter / 2, record.Length);
    }

    GearLeg Leg(string name, GearRecord gear)
    {
        ModelPart bogie = Parts(PartRole.Bogie).First(part => part.Name == name);
        SceneObject? secondAxle = gear.Axles > 1 ? objects[bogie.Children[^1]] : null;
        return new GearLeg(Local(bogie.Position.WithY(0)), gear.TyreRadius, objects[bogie], objects[bogie.Children[0]], secondAxle);
    }

    GearLeg BetweenMainLegs()
    {
        Vector3 contact = Right.Contact.WithX(0);
        SceneObject mesh = Model.AddChild("wheels_centre", contact + Vector3.Up * Right.TyreRadius);
        return new GearLeg(contact, Right.TyreRadius, mesh, mesh.AddChild("wheels_centre_axle0"), null);
    }
}

/// <summary>Contact is the bottom of the tyres. Mesh slides with the suspension, and the axles spin about x.</summary>
public sealed record GearLeg(Vector3 Contact, float TyreRadius, SceneObject Mesh, SceneObject Axle, SceneObject? SecondAxle);

/// <summary>Position is the middle of the nacelle. The fans spin about z.</summary>
public sealed record EngineMount(SceneObject Object, SceneObject Fan, SceneObject BlurredFan, Vector3 Position, float Radius, float Length)
{
    /// <summary>-1 on the left, 1 on the right.</summary>
    public float Side => MathF.Sign(Position.X);
}
