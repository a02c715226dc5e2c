namespace Sorvani.Aircrafts;

/// <summary>An engine whose fan is swapped for a blurred one while it runs, and always on the lowest quality tier.</summary>
public class EngineBlured : Engine
{
    public Transform? fanBlured, fanRear;

    public override void RenderRotation(float rotation, EngineState currentState)
    {
        bool blurred = fanBlured != null && (currentState == EngineState.Started || QualitySet.GlobalLevel <= 1);
        fanBlured?.Object.SetActive(blurred);
        fan.Object.SetActive(!blurred);
        Spin(blurred ? fanBlured! : fan, rotation);
        if (fanRear != null)
            Spin(fanRear, rotation);
    }
}
