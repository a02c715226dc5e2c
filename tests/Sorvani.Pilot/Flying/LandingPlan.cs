namespace Sorvani.Pilot;

/// <summary>Lands on the play's runway.</summary>
public sealed class LandingPlan : IFlightPlan
{
    public void Fly(TestPilot pilot)
    {
        pilot.Land(Level.ActiveLevel!.MissionReferencePoint!);
        if (pilot.Controls.PutOutFires() && (!pilot.IsFlying || pilot.Controls.StartEngines()))
            pilot.MindSystems();
    }
}
