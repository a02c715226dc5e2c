namespace Sorvani.Cockpit;

/// <summary>A lever of the 3D cockpit, which eases about its x axis after one of the pilot's commands.</summary>
public abstract class CockpitLever : Component
{
    /// <summary>The share of the way left that a control covers in a second.</summary>
    public const float EaseRate = 2;

    float currentRP;

    protected abstract float Degrees(InputManager hub);

    protected override void OnFrame()
    {
        if (InputManager.ActiveInputManager is not { } hub)
            return;

        currentRP = Scalar.Lerp(currentRP, Degrees(hub), EaseRate * Clock.DeltaTime);
        Transform.LocalAngles = Vector3.Right * currentRP;
    }
}
