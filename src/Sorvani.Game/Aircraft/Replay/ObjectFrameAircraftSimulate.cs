namespace Sorvani.Aircrafts;

/// <summary>A scripted aircraft in one replay frame.</summary>
public class ObjectFrameAircraftSimulate : ObjectFrame
{
    /// <summary>It is smoking.</summary>
    public bool fumo;

    public override ObjectFrame Copy() => CopyPose(new ObjectFrameAircraftSimulate { fumo = fumo });
}
