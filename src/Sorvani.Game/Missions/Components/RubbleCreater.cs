namespace Sorvani.Missions;

/// <summary>Throws a burst of debris from its object on the first frame.</summary>
public sealed class RubbleCreater : Component
{
    /// <summary>The renderer's quality level from which the full amount is thrown.</summary>
    const int FullDetail = 3;

    /// <summary>The piece to copy.</summary>
    public RigidBody bits = null!;

    /// <summary>The greatest sideways and vertical speeds, in m/s.</summary>
    public float vel = 3, up = 3;

    public int amount = 15, amountRandom = 5;

    /// <summary>Whether every piece flies upward.</summary>
    public bool useUp;

    protected override void OnStart()
    {
        var count = Rendering.QualityLevel >= FullDetail ? amount + Dice.Range(-amountRandom, amountRandom) : 4 + Dice.Range(-2, 2);
        for (var i = 0; i < count; i++)
        {
            var piece = bits.Object.Copy(setUp: copy => copy.Transform.Place(Transform.Position, Transform.Rotation)).SetActive(true);
            var velocity = new Vector3(Dice.Range(-vel, vel), Dice.Range(useUp ? up * 0.5f : -up, up), Dice.Range(-vel, vel));
            piece.Require<RigidBody>().Velocity = Transform.DirectionToWorld(velocity);
        }
    }
}
