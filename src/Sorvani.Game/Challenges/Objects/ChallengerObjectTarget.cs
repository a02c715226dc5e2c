namespace Sorvani.Challenges;

/// <summary>The point on the runway that a landing is measured against.</summary>
public sealed class ChallengerObjectTarget : Component
{
    public static ChallengerObjectTarget? instance { get => field.Live(); private set; }

    protected override void OnStart() => instance = this;
}
