namespace Sorvani.Pilot;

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
