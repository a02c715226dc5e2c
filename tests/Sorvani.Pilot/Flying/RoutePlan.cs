namespace Sorvani.Pilot;

/// <summary>Flies the flight plan from airport to airport. Between them it watches the map, in fast time, and steers by the heading knob.</summary>
public sealed class RoutePlan : IFlightPlan
{
    /// <summary>Metres over the ground, and m/s.</summary>
    const float CruiseHeight = 1500, CruiseSpeed = 230;

    /// <summary>Metres from an airport at which its approach begins.</summary>
    const float ApproachDistance = 22000;

    /// <summary>The runway ends of the take-off and of the landing under way.</summary>
    Transform? departure, arrival;

    /// <summary>The airport that the pilot is on the way to.</summary>
    KW_Waypoint? bound;
    bool started, climbed;

    public bool IsComplete => Master.GameState == eGameState.WIN;

    static KW_NavigationManager Navigation => KW_NavigationManager.instance!;

    static bool IsFast => Clock.Scale > 1;

    public void Fly(TestPilot pilot)
    {
        started = started || pilot.Controls.StartEngines();
        if (!started)
            return;
        if (Level.ActiveLevel!.CurrentStep is not LevelStep_FlightSimulator { nextTarget: { } next })
        {
            pilot.Stop();
            return;
        }

        if (bound != null && next != bound)
            (departure, arrival, bound, climbed) = (arrival, null, null, false);
        if (!climbed)
            climbed = pilot.MindSystems() && pilot.TakeOff(departure.Live() ?? Level.ActiveLevel.MissionReferencePoint!, climbTo: 200);
        else if (bound != null || (next.isAirport && Navigation.NavigationState.Distance < ApproachDistance && Navigation.ILSs.Count > 0))
            Arrive(pilot, next);
        else
            Cruise(pilot);
    }

    static void Cruise(TestPilot pilot)
    {
        float course = Navigation.NavigationState.Heading;
        if (IsFast)
        {
            pilot.HoldSpeed(CruiseSpeed);
            Switchwork.Dial(pilot.Controls, "HDG", isOn: true, Scalar.DeltaAngle(pilot.Aircraft.AutoPilot.hdgTarget, course));
            return;
        }

        pilot.Cruise(course, pilot.Position.Y + CruiseHeight - pilot.Aircraft.Altitude, CruiseSpeed);
        bool isSettled = MathF.Abs(Scalar.DeltaAngle(pilot.Heading, course)) < 3 && pilot.Aircraft.Altitude > 0.9f * CruiseHeight;
        if (pilot.Controls.ShowPanel(Controls.AutopilotPanel) && isSettled)
            pilot.Controls.Tap("KeyAutoTime");
    }

    /// <summary>Leaving the autopilot's panel ends fast time.</summary>
    void Arrive(TestPilot pilot, KW_Waypoint airport)
    {
        bound = airport;
        arrival = arrival.Live() ?? Navigation.ILSs.Where(end => end.runwayIndex == 0).Select(end => end.Transform)
            .MaxBy(end => Vector3.Dot(end.Forward, pilot.Aircraft.Transform.Forward));
        if (pilot.MindSystems() && arrival != null)
            pilot.Land(arrival);
    }
}
