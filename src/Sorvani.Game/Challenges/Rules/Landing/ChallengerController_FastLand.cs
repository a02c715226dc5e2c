namespace Sorvani.Challenges;

/// <summary>The time to a standstill at the airport.</summary>
public sealed class ChallengerController_FastLand : RaceRule
{
    protected override bool HasArrived => IsStoppedHome;
}
