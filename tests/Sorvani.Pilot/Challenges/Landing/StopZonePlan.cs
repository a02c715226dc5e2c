namespace Sorvani.Pilot;

/// <summary>Lands a braking distance before the zone, and rolls into it.</summary>
sealed class StopZonePlan : ChallengePlan
{
    /// <summary>A deceleration in m/s² that the brakes can always better.</summary>
    const float EasyBraking = 6;

    /// <summary>Metres before the marker, and before the zone.</summary>
    const float EarliestTouchdown = 120, LongestRoll = 1300;

    readonly Arrival arrival = new();
    Transform? zone, nose;

    protected override void FlyChallenge(TestPilot pilot)
    {
        zone ??= Stage.Find<StopZoneDetector>()!.Transform;
        nose ??= pilot.Aircraft.Object.FindDescendant(AircraftBase.NoseTrigger)!.Transform;
        var runway = new Runway(Marker);
        if (pilot.IsFlying)
        {
            float roll = MathF.Min(runway.Along(zone.Position) + EarliestTouchdown, LongestRoll);
            arrival.TouchdownSpeed = MathF.Sqrt(2 * EasyBraking * roll);
            arrival.Hurry(pilot, Marker, aim: runway.Along(zone.Position) - roll);
            return;
        }

        float toGo = runway.Along(zone.Position) - runway.Along(nose.Position);
        pilot.RollAlong(runway);
        if (StopZoneDetector.aircraftIsInside || pilot.Speed * pilot.Speed > 2 * EasyBraking * (toGo - 15))
            pilot.Stop();
        else
            pilot.HoldGroundSpeed(MathF.Max(pilot.Speed, 10));
    }
}
