namespace Sorvani.Challenges;

/// <summary>The point in the air that a close call is measured against.</summary>
public sealed class ChallengerCloseCallTarget : Component
{
    public static ChallengerCloseCallTarget? instance { get => field.Live(); private set; }

    protected override void OnCreate() => Log.Info("Awaking");

    protected override void OnStart() => instance = this;

    protected override void OnDestroy() => Log.Info("Destroing");
}
