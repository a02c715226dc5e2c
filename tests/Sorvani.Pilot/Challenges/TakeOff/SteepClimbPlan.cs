namespace Sorvani.Pilot;

/// <summary>Climbs as steeply as the engines allow. From a start far from the runway, the taxiway ahead is long enough.</summary>
sealed class SteepClimbPlan : DeparturePlan
{
    const float LongTaxiway = 800;

    Runway? strip;

    protected override bool LineUp(TestPilot pilot)
    {
        bool farOff = MathF.Abs(new Runway(Marker).Right(pilot.Position)) > LongTaxiway;
        strip = new Runway(farOff ? pilot.Aircraft.Transform : Marker);
        return farOff || base.LineUp(pilot);
    }

    protected override void Depart(TestPilot pilot)
    {
        pilot.MaxClimb = 60;
        pilot.TakeOff(strip!.Value);
    }
}
