using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Sorvani.Platform.Scenes;

/// <summary>An object's place in the hierarchy and in space. Angles are degrees, as in <see cref="Rotations"/>.</summary>
public sealed class Transform : IDestructible
{
    readonly List<Transform> children = [];
    Vector3 localPosition, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity, worldRotation;
    Matrix4x4 localToWorld;
    bool stale = true;

    /// <summary>
    /// The world angles last read, and the rotation that they came from: many readers ask for the angles of an aircraft that has
    /// not turned since, and each reading costs three inverse sines and tangents.
    /// </summary>
    Quaternion anglesFrom;
    Vector3 angles;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Object = owner;
        Parent = parent;
        Siblings.Add(this);
    }

    /// <summary>Raised at the first move, of this transform or an ancestor, since <see cref="LocalToWorld"/> was last read.</summary>
    internal event Action? Moved;

    public SceneObject Object { get; }

    public string Name => Object.Name;

    public bool IsDestroyed => Object.IsDestroyed;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A live view: take a copy first when the loop re-parents or adds children.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children.Count;

    /// <summary>For what moves in physics steps: it is drawn between its last two step poses, but never across a jump.</summary>
    public bool Interpolated
    {
        get => Interpolation.Contains(this);
        set => Interpolation.Set(this, value);
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;
            localPosition = value;
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;
            localRotation = MathF.Abs(value.LengthSquared() - 1) < 1e-6f ? value : Quaternion.Normalize(value);
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            MarkStale();
        }
    }

    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (Parent is null)
                return localRotation;
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 Angles
    {
        get
        {
            Quaternion rotation = Rotation;
            // Compared bit for bit, so that the angles are exactly those that the rotation itself would give.
            if (rotation.AsVector128().AsInt32() != anglesFrom.AsVector128().AsInt32())
                (angles, anglesFrom) = (rotation.Angles, rotation);
            return angles;
        }
        set => Rotation = Quaternion.FromAngles(value);
    }

    /// <summary>The product of the scales up the hierarchy; exact unless a turned child sits under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    List<Transform> Siblings => Parent?.children ?? Stage.RootList;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 PointToLocal(Vector3 world) => Divide(localRotation.Inverted * ((Parent?.PointToLocal(world) ?? world) - localPosition), localScale);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted * world;

    public void Place(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Sits at the parent's origin, facing the way it faces.</summary>
    public void ResetLocalPose() => (LocalPosition, LocalRotation) = (Vector3.Zero, Quaternion.Identity);

    /// <summary>Turns about this transform's own axes.</summary>
    public void Turn(float x, float y, float z) => LocalRotation *= Quaternion.FromAngles(x, y, z);

    /// <summary>Orbits a world point about a world axis.</summary>
    public void TurnAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion turn = Quaternion.Around(axis, degrees);
        Place(point + turn * (Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 point) => LookAt(point, Vector3.Up);

    public void LookAt(Vector3 point, Vector3 up)
    {
        if (point != Position)
            Rotation = Quaternion.Looking(point - Position, up);
    }

    public void DestroyChildren()
    {
        foreach (Transform child in Children)
            child.Object.Destroy();
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>Keeps the world position, rotation and scale, or else the local ones.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsUnder(this)))
            throw new InvalidOperationException($"{Object.Path} cannot become a child of {parent.Object.Path}.");
        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Relink(parent);
        if (keepWorld)
        {
            Place(position, rotation);
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One);
        }
        Object.RefreshActive();
    }

    internal void Relink(Transform? parent)
    {
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkStale();
    }

    internal void Unlink()
    {
        Siblings.Remove(this);
        Interpolated = false;
    }

    void MarkStale()
    {
        if (stale)
            return;
        stale = true;
        Moved?.Invoke();
        foreach (Transform child in Children)
            child.MarkStale();
    }

    void Refresh()
    {
        if (!stale)
            return;
        stale = false;
        localToWorld = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            localToWorld = Matrix4x4.CreateScale(localScale) * localToWorld;
        localToWorld.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is null)
            return;
        localToWorld *= Parent.LocalToWorld;
        worldRotation = Parent.worldRotation * localRotation;
    }

    static Vector3 Divide(Vector3 a, Vector3 b) => new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);
}
