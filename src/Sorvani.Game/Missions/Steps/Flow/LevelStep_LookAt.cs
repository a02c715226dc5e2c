using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Turns the chase camera to a fixed pan and zoom, where it stays until a <see cref="Lookable.Reset"/> step.</summary>
public sealed class LevelStep_LookAt(float x, float y, float zoom) : LevelStep
{
    public enum Lookable { Reset, Motor, Up }

    readonly bool reset;

    public LevelStep_LookAt(Lookable lookAt)
        : this(lookAt == Lookable.Motor ? -0.95f : -0.1f, lookAt == Lookable.Motor ? 1.65f : -1.65f, -0.5f)
    {
        reset = lookAt == Lookable.Reset;
    }

    public override void Init()
    {
        var look = ActiveLevel.touchCamera;
        if (reset)
        {
            look.ForcePanAndZoom = false;
            look.Reset();
            return;
        }

        Hub.SetViewBase();
        look.ForcePanAndZoom = true;
        look.ForcedPanAngle = new Vector2(x, y);
        look.ForcedZoom = zoom;
    }
}
