namespace Sorvani.UI;

/// <summary>The turntable of a showcase model.</summary>
public class AircraftMenu : Component
{
    const float DegreesPerSecond = 30;

    protected override void OnFrame() => Transform.Turn(0, DegreesPerSecond * Clock.DeltaTime, 0);
}
