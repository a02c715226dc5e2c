namespace Sorvani.Content.Airframes;

public enum PartRole
{
    Fixed, Aileron, Elevator, Rudder, Spoiler, Flap, Slat, DroopNose, NoseDoor, Ramp, Hook,
    Engine, Fan, BlurredFan, PositiveReverser, NegativeReverser, Leg, GearDoor, Bogie, Axle,
}

/// <summary>
/// One rigid piece of a model. Its skin, position and rotation are all in drawing space. A hinged part faces aft, with its x axis
/// (y on a rudder) along the hinge, so that a positive angle lowers a trailing edge and forward is the way a sleeve slides open.
/// </summary>
public sealed class ModelPart(string name, PartRole role = PartRole.Fixed)
{
    public static readonly Quaternion FacingAft = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    public string Name { get; } = name;
    public PartRole Role { get; } = role;
    public Vector3 Position { get; init; }
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <summary>Euler angles and shift, in the part's own axes, at the far end of its clip.</summary>
    public Vector3 Swing { get; init; }

    public Vector3 Travel { get; init; }

    /// <summary>The gear clip that moves a leg or its door.</summary>
    public string? Clip { get; init; }

    public Sheet Skin { get; } = new();
    public List<ModelPart> Children { get; } = [];

    public IEnumerable<ModelPart> SelfAndDescendants => Children.SelectMany(child => child.SelfAndDescendants).Prepend(this);

    public Mesh Mesh => field ??= Skin.ToMesh(Position, Rotation);

    public Vector3 ToLocal(Vector3 drawn) => Rotation.Inverted * (drawn - Position);

    public ModelPart Add(ModelPart child)
    {
        Children.Add(child);
        return child;
    }

    /// <summary>Adds the twin on the left of a part on the right, then the part.</summary>
    public void AddPair(ModelPart right) => Children.AddRange([right.Mirrored(), right]);

    public ModelPart Mirrored()
    {
        var left = new ModelPart(Name.Replace("right", "left"), Role)
        {
            Position = Sheet.Mirror(Position),
            Rotation = new Quaternion(Rotation.X, -Rotation.Y, -Rotation.Z, Rotation.W),
            Swing = new Vector3(Swing.X, -Swing.Y, -Swing.Z),
            Travel = Sheet.Mirror(Travel),
            Clip = Clip == GearClips.Right ? GearClips.Left : Clip,
        };
        left.Skin.AddMirrored(Skin);
        left.Children.AddRange(Children.Select(child => child.Mirrored()));
        return left;
    }

    /// <summary>The aft-facing frame of a hinge that runs to the right, or upwards for a rudder.</summary>
    public static Quaternion AlongHinge(Vector3 hinge, bool upright)
    {
        Vector3 axis = Vector3.Normalize(hinge);
        Vector3 aft = Vector3.Normalize(-Vector3.UnitZ + axis * axis.Z);
        Vector3 x = upright ? Vector3.Cross(axis, aft) : -axis;
        Vector3 y = Vector3.Cross(aft, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, aft.X, aft.Y, aft.Z, 0, 0, 0, 0, 1));
    }
}

public static class GearClips
{
    public const string Front = "gear_f";
    public const string Centre = "gear_c";
    public const string Right = "gear_r";
    public const string Left = "gear_l";

    public static readonly string[] All = [Front, Centre, Right, Left];
}
