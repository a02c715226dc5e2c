/*
 * Measures the distance to the target in each step until the touchdown, when the base class keeps
 * the latest one; from 500 upwards the display stays blank.
 */
namespace Sorvani.Challenges;

/// <summary>The distance of the touchdown from the target.</summary>
public sealed class ChallengerController_HitPoint : TouchdownRule
{
    const float ShownWithin = 500;

    protected override float Measure()
    {
        float distance = DistanceTo(ChallengerObjectTarget.instance);
        guiChallenger.currentValue.Text = distance < ShownWithin ? challenger.formatValue(distance) : "";
        return distance;
    }
}
