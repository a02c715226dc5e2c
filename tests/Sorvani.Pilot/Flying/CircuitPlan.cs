namespace Sorvani.Pilot;

/// <summary>Starts the engines, takes off, flies a circuit, and lands and stops where it started with every wheel still on.</summary>
public sealed class CircuitPlan : IFlightPlan
{
    bool started, climbed;

    public bool IsComplete { get; private set; }

    public void Fly(TestPilot pilot)
    {
        Transform marker = Level.ActiveLevel!.MissionReferencePoint!;
        started = started || pilot.Controls.StartEngines();
        if (!started || !pilot.MindSystems() && !pilot.IsFlying)
            return;

        if (!climbed)
            climbed = pilot.TakeOff(marker, climbTo: 200);
        else if (pilot.Land(marker))
            IsComplete = pilot.Aircraft.AtterratoIn != "" && Array.TrueForAll(pilot.Aircraft.Wheels, wheel => !wheel.broken);
    }
}
