namespace Sorvani.Platform.Widgets;

/// <summary>Eases its object to a local position on real time, quickly at first, and then switches itself off.</summary>
public class Spring : Component
{
    const float Arrived = 0.1f;

    Vector3 target;
    float strength;

    /// <param name="strength">The share of the remaining way covered per second.</param>
    public static void Begin(SceneObject mover, Vector3 target, float strength)
    {
        var spring = mover.GetOrAdd<Spring>();
        (spring.target, spring.strength, spring.Enabled) = (target, strength, true);
    }

    protected override void OnFrame()
    {
        var position = Vector3.Lerp(Transform.LocalPosition, target, 1 - MathF.Exp(-strength * Clock.RealDeltaTime));
        Enabled = Vector3.Distance(position, target) > Arrived;
        Transform.LocalPosition = Enabled ? position : target;
    }
}
