namespace Sorvani.Aircrafts;

/// <summary>A twin-finned jet whose drag is set so that full thrust gives its top speed.</summary>
public abstract class FastJet : AircraftType
{
    /// <summary>The autopilot's vertical-speed law would be far too rough with the whole stick.</summary>
    const float AutopilotStickLimit = 0.01f;

    static readonly float[] dragFactors = [1, 1.05f, 1.1f, 1.2f, 1.3f];

    /// <summary>In m/s: the clean drag coefficient is the thrust over its square.</summary>
    protected abstract float DragSpeed { get; }

    public override void SetFlaps(float Value)
    {
        base.SetFlaps(Value);
        CoefficienteAerodinamica = MaxPower / (DragSpeed * DragSpeed) * dragFactors[targetFlapsPositionIndex];
    }

    protected override void DrawRudders(float degrees)
    {
        base.DrawRudders(degrees);
        goRudderb?.Transform.LocalRotation = goRudder!.Transform.LocalRotation;
    }

    protected override void DrawElevators()
    {
        if (AutoPilot.vsOn && !damageManager.altitudeSensor.isCurrentyDamaged)
            AsseV = Scalar.Clamp(AsseV, -AutopilotStickLimit, AutopilotStickLimit);
        base.DrawElevators();
    }

    protected override bool HasReverser(int engine) => base.HasReverser(engine) && engine < InversorsNegative.Length;

    protected override void DrawReverser(int engine, float open) => SpreadDoors(engine, Vector3.Right * 24 * open);
}
