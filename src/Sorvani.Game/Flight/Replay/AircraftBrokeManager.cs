namespace Sorvani.Flight;

/// <summary>Remembers how the pieces of the wreck fit together, so that a replay can break it up again.</summary>
public class AircraftBrokeManager : Component
{
    Vector3[] positions = [];
    Quaternion[] rotations = [];
    List<RigidBody> rigids = [];

    /// <summary>None until the aircraft has crashed.</summary>
    public static AircraftBrokeManager? instance { get => field.Live(); private set; }

    public void Reset()
    {
        for (int i = 0; i < positions.Length; i++)
        {
            Transform piece = Transform.Children[i];
            (piece.LocalPosition, piece.LocalRotation) = (positions[i], rotations[i]);
            PutOut(piece.Object.FindChild("emitter")?.Get<Particles>());
            PutOut(piece.Object.Get<Particles>());
        }

        SetFrozen(false);
    }

    /// <summary>Leaves the pieces lying where they are, at no further cost.</summary>
    public void OffRigidBody() => SetFrozen(true);

    protected override void OnCreate()
    {
        instance = this;
        Transform[] pieces = [.. Transform.Children];
        positions = Array.ConvertAll(pieces, piece => piece.LocalPosition);
        rotations = Array.ConvertAll(pieces, piece => piece.LocalRotation);
        rigids = Object.GetAllInChildren<RigidBody>();
    }

    static void PutOut(Particles? particles)
    {
        particles?.Stop();
        particles?.Clear();
    }

    void SetFrozen(bool frozen)
    {
        foreach (RigidBody piece in rigids)
            (piece.IsKinematic, piece.DetectCollisions) = (frozen, !frozen);
    }
}
