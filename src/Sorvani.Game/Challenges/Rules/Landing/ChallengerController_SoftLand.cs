namespace Sorvani.Challenges;

/// <summary>The sink rate at the touchdown.</summary>
public sealed class ChallengerController_SoftLand : TouchdownRule
{
    protected override float Measure() => Scalar.Clamp(-Snapshot.VerticalSpeed, 0, 5000);
}
