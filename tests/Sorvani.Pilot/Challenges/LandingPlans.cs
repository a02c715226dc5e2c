namespace Sorvani.Pilot;

/// <summary>Touches down on the target, or just past one that must be flown over.</summary>
sealed class SpotLandingPlan : ChallengePlan
{
    public float PastTarget { get; init; }

    public float Sink { get; init; } = 2.5f;

    protected override void FlyChallenge(TestPilot pilot)
    {
        (pilot.Landing.AimPoint, pilot.Landing.TouchdownSink) = (TargetAlong() + PastTarget, Sink);
        pilot.Land(Marker);
    }
}

sealed class SoftLandingPlan : ChallengePlan
{
    protected override void FlyChallenge(TestPilot pilot)
    {
        (pilot.Landing.AimPoint, pilot.Landing.TouchdownSink) = (150, 0.45f);
        pilot.Land(Marker);
    }
}

/// <summary>Lands as slowly as possible, and flies round to the other end if the wind is strong from behind.</summary>
sealed class ShortLandingPlan : ChallengePlan
{
    const float StrongWind = 10;

    Transform? runwayEnd;

    protected override void FlyChallenge(TestPilot pilot)
    {
        pilot.Landing.SpeedMargin = 0;
        pilot.Land(runwayEnd ??= Vector3.Dot(pilot.Aircraft.wind, Marker.Forward) > StrongWind ? FarEnd() : Marker);
    }
}

sealed class QuickLandingPlan : ChallengePlan
{
    readonly Arrival arrival = new();

    protected override void FlyChallenge(TestPilot pilot) => arrival.Hurry(pilot, Marker);
}

/// <summary>Lands a braking distance before the zone, and rolls into it.</summary>
sealed class StopZonePlan : ChallengePlan
{
    /// <summary>A deceleration in m/s² that the brakes can always better.</summary>
    const float EasyBraking = 5.5f;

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
        if (StopZoneDetector.aircraftIsInside || pilot.Speed * pilot.Speed > 2 * EasyBraking * toGo)
            pilot.Stop();
        else
            pilot.HoldGroundSpeed(MathF.Max(pilot.Speed, 10));
    }
}

/// <summary>Holds the nose off until gold is won, and lets it down while that still counts as a scrape.</summary>
sealed class WheeliePlan : ChallengePlan
{
    const float SlowestScrape = 40;

    readonly Arrival arrival = new();

    protected override void FlyChallenge(TestPilot pilot)
    {
        if (pilot.IsFlying || pilot.Aircraft.fuseSkidding)
        {
            arrival.Land(pilot, Marker);
            return;
        }

        pilot.RollAlong(new Runway(Marker));
        pilot.Controls.Throttle = 0;
        bool holding = Distance < Challenge.targets.gold + 20 && pilot.Speed > SlowestScrape;
        pilot.Controls.Pitch = holding ? Scalar.Clamp(0.5f * (pilot.Pitch - 3), -1, 0) : 0.3f;
    }
}
