namespace Sorvani.Challenges;

/// <summary>A ring's trigger, two levels under the ring. It scores the nose's distance from its centre, double when taken in turn.</summary>
public sealed class FlyPathCollider : Component, ITriggerListener
{
    const int MostForAim = 500, ForPassing = 10;

    /// <summary>Points lost for each cubed metre off the centre.</summary>
    const float MissPenalty = 0.125f;

    public FlyPathCollider? next;

    public static FlyPathCollider? nextAspected { get => field.Live(); private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Name != AircraftBase.NoseTrigger)
            return;

        float miss = Vector3.Distance(Transform.Position, other.Transform.Position);
        int points = (int)Scalar.Clamp(MostForAim - MissPenalty * miss * miss * miss, 0, MostForAim) + ForPassing;
        bool inTurn = nextAspected == null || nextAspected == this;
        nextAspected = next;
        ChallengerController_FlyPath.instance?.addPoint(inTurn ? 2 * points : points);
        if (!PathRecorder.recordActive)
            Object.Parent!.Parent!.Destroy();
    }
}
