namespace Sorvani.World;

/// <summary>Where the navigation target is and, for a runway, how the aircraft stands on its approach.</summary>
public struct KW_NavigationState()
{
    public bool IsAirport;
    public bool isILSAvailable;

    /// <summary>Sideways deviation, -1..1: positive when the course lies to the pilot's right.</summary>
    public float VAngle;

    /// <summary>Vertical deviation, -1..1: positive below the glide path.</summary>
    public float HAngle;

    /// <summary>The target's Euler angles; y is the landing direction.</summary>
    public Vector3 Orientation;

    public Vector3 Position;
    public string Ident = "";
    public string Description = "";

    /// <summary>Metres to the target.</summary>
    public float Distance;

    /// <summary>The bearing to the target in degrees, -180..180.</summary>
    public float Heading;

    public bool isInRange;

    /// <summary>The aircraft is on the approach side of the ILS.</summary>
    public bool isTo;

    /// <summary>The glide path's height above the ground under the aircraft, in metres.</summary>
    public float targetAltitude;

    /// <summary>The speed recommended at this distance, in m/s.</summary>
    public float targetSpeed;

    public bool isAlignedForLanding;

    public override readonly string ToString() =>
        $"[Target:{Ident} ILSState:isAirportIstantiate:{isILSAvailable} inRange:{isInRange} isAlignedForLanding:{isAlignedForLanding} " +
        $"vAngle:{VAngle} hAngle:{HAngle} TargetSpeed:{targetSpeed / StateManager.meterToKnotDivision:0} " +
        $"TargetAlt:{targetAltitude / StateManager.meterToFeetDivision:0} ]";

    internal void PointAt(Vector3 target, Vector3 from)
    {
        Position = target;
        Distance = Vector3.Distance(target, from);
        Heading = MathF.Atan2(target.X - from.X, target.Z - from.Z) * WorldPixels.Degrees;
    }
}
