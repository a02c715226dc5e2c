namespace Sorvani.Challenges;

/// <summary>The closest pass by the hedge's target before the touchdown.</summary>
public sealed class ChallengerController_HedgeHopping : TouchdownRule
{
    float best = 500;

    protected override float Measure()
    {
        float distance = DistanceTo(ChallengerObjectTarget.instance);
        if (distance < best)
            Show(best = distance);

        return best;
    }
}
