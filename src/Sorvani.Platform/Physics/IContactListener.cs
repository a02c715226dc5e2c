namespace Sorvani.Platform.Physics;

/// <summary>Told when the body on the same object presses against a solid collider.</summary>
public interface IContactListener
{
    void OnContactEnter(in Contact contact) { }

    void OnContactStay(in Contact contact) { }
}

/// <summary>One step's contact of a body with one other collider. The points are valid during the callback only.</summary>
public readonly ref struct Contact(Collider other, Vector3 relativeVelocity, ReadOnlySpan<Vector3> points)
{
    public Collider Other { get; } = other;

    /// <summary>The other collider's velocity as seen from the body, before the impact.</summary>
    public Vector3 RelativeVelocity { get; } = relativeVelocity;

    public ReadOnlySpan<Vector3> Points { get; } = points;
}
