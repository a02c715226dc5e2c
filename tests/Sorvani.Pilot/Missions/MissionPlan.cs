namespace Sorvani.Pilot;

/// <summary>Mistakes that the test pilot can make on purpose, to see what the crew says to a poor pilot.</summary>
[Flags]
public enum Blunders
{
    None = 0,

    /// <summary>Full throttle until the last mile.</summary>
    TooFast = 1,

    /// <summary>Holds the height it has until some miles out, far above the frames.</summary>
    TooHigh = 2,

    /// <summary>Lowers the gear only in the last mile, and raises it a while after it is asked.</summary>
    GearLate = 4,

    /// <summary>Looks at the wrong panels: answers a request for a panel late, and goes to other panels while flying.</summary>
    WrongPanel = 8,
}

/// <summary>Flies a career mission: the next step about flying sets the course, and the current step is done by hand.</summary>
public sealed class MissionPlan : IFlightPlan
{
    /// <summary>The power above which a worn engine wears further.</summary>
    const float GentlePower = 0.65f;

    /// <summary>Metres past the marker that clear a wreck on it.</summary>
    const float BeyondWreck = 800;

    /// <summary>In metres above the runway, and in m/s.</summary>
    const float HoldingHeight = 900, HoldingSpeed = 140;

    /// <summary>For coming down from right over the runway, in degrees and m/s.</summary>
    const float EmergencyDive = 55, EmergencySpeed = 180;

    /// <summary>In metres from the runway's marker, and in seconds.</summary>
    const float LastMile = 1852, HighUntil = 6000, PanelDawdle = 25, PanelWander = 17;

    readonly Switchwork switchwork = new();
    readonly Airfield airfield = new();
    LevelStep? step, task;
    bool hasFlown;
    float stepStart;

    public Blunders Blunders { get; init; }

    static Level Level => Level.ActiveLevel!;

    public void Fly(TestPilot pilot)
    {
        if (step != Level.CurrentStep)
        {
            ReadAhead(pilot);
            stepStart = Clock.Time;
        }

        hasFlown |= pilot.IsFlying;
        pilot.MaxThrottle = HasWornEngine(pilot.Aircraft) ? GentlePower : 1;
        if (hasFlown)
            Aviate(pilot);
        else
            Depart(pilot);

        if (!PutsOff(pilot))
            switchwork.Do(step, pilot);
        if (pilot.IsFlying)
            Blunder(pilot);
    }

    float FromRunway(TestPilot pilot) => (pilot.Position - airfield.Marker.Position).XZ.Length();

    /// <summary>Leaves what the step asks for undone a while, as a poor pilot does.</summary>
    bool PutsOff(TestPilot pilot) => step switch
    {
        LevelStep_GearDown => Blunders.HasFlag(Blunders.GearLate) && pilot.IsFlying && FromRunway(pilot) > LastMile,
        LevelStep_GearUp => Blunders.HasFlag(Blunders.GearLate) && Clock.Time - stepStart < PanelDawdle,
        LevelStep_SVChangePanel => Blunders.HasFlag(Blunders.WrongPanel) && Clock.Time - stepStart < PanelDawdle,
        _ => false,
    };

    void Blunder(TestPilot pilot)
    {
        var far = FromRunway(pilot) > LastMile;
        if (Blunders.HasFlag(Blunders.TooFast) && far)
            pilot.Controls.Throttle = 1;
        if (Blunders.HasFlag(Blunders.TooHigh) && FromRunway(pilot) > HighUntil)
            pilot.HoldHeight(MathF.Max(pilot.Position.Y, airfield.Marker.Position.Y + HoldingHeight));
        if (Blunders.HasFlag(Blunders.WrongPanel) && far && step is not LevelStep_SVChangePanel && Clock.Time % PanelWander < 1)
            pilot.Controls.ShowPanel((Level.CurrentPanelIndex + 1) % Level.PanelCount);
    }

    static bool HasWornEngine(Aircraft aircraft) =>
        Array.Exists(aircraft.goEngineManager.engines, engine => engine is { state: EngineState.Started, efficency: < 1 });

    /// <summary>Steps that decide where the aircraft should be going while the crew talks.</summary>
    static bool SetsCourse(LevelStep step) => step is LevelStep_TakeOff or LevelStep_FlyFrom or LevelStep_ReachSpeed or LevelStep_UseInversor
        or LevelStep_FastBreak or LevelStep_UseGearBrake or LevelStep_SVLandingAirbaseTutorial or LevelStep_SVLandingStopTutorial
        or LevelStep_InversoriTutorial or LevelStep_Defuel or LevelStep_ASY or LevelStep_EngineDown or LevelStep_EngineFire or LevelStep_ApuOn;

    /// <summary>Leaves a lever alone while the script is yet to ask for it.</summary>
    void ReadAhead(TestPilot pilot)
    {
        step = Level.CurrentStep;
        var ahead = step == null ? [] : Level.Steps[Level.CurrentStepIndex..];
        task = ahead.Find(SetsCourse);
        pilot.WorksGear = !ahead.Exists(next => next is LevelStep_GearDown or LevelStep_GearUp);
        pilot.WorksFlaps = !Level.AutoFlaps && !ahead.Exists(next => next is LevelStep_FlapsDown or LevelStep_FlapsUp);
        pilot.Landing.AimPoint = airfield.HasWreck ? BeyondWreck : 0;

        var fromRunway = pilot.Position - airfield.Marker.Position;
        if (task is LevelStep_SVLandingStopTutorial && fromRunway.Y > 2 * fromRunway.XZ.Length() + HoldingHeight)
            (pilot.MaxDive, pilot.Landing.CruiseSpeed) = (EmergencyDive, EmergencySpeed);
    }

    void Depart(TestPilot pilot)
    {
        if (step is LevelStep_ReachZone)
            pilot.Taxi(airfield.ParkingSpot(pilot), speed: 8, stopThere: true);
        else if (step is not (LevelStep_TakeOff or LevelStep_SVThrottleUp or LevelStep_ReachSpeed))
            pilot.Stop();
        else if (pilot.Controls.StartEngines() && airfield.LineUp(pilot))
            pilot.TakeOff(airfield.DepartureEnd(pilot));
    }

    void Aviate(TestPilot pilot)
    {
        switch (task)
        {
            case LevelStep_TakeOff climb:
                ClimbOut(pilot, climb.minAltitude);
                break;
            case LevelStep_FlyFrom:
                Dash(pilot, TestPilot.Bearing(pilot.Position - airfield.Marker.Position), airfield.Marker.Position.Y + 300);
                break;
            case LevelStep_ReachSpeed when !pilot.IsFlying:
                pilot.TakeOff(airfield.DepartureEnd(pilot));
                break;
            case LevelStep_ReachSpeed:
            case LevelStep_UseInversor or LevelStep_FastBreak when task != step:
                Dash(pilot, pilot.Heading, MathF.Max(pilot.Position.Y, 1100));
                break;
            case LevelStep_UseInversor:
                pilot.HoldAttitude(0, 0);
                pilot.Controls.Throttle = -1;
                break;
            case LevelStep_FastBreak:
                pilot.HoldAttitude(pitch: 50, bank: 0);
                (pilot.Controls.Throttle, pilot.Controls.Brake) = (-1, true);
                break;
            case LevelStep_Defuel or LevelStep_ASY or LevelStep_EngineFire or LevelStep_ApuOn:
                Circle(pilot, HoldingHeight);
                break;
            case null when pilot.IsFlying:
                pilot.Cruise(pilot.Heading, airfield.Marker.Position.Y + HoldingHeight, HoldingSpeed);
                break;
            default:
                pilot.Land(airfield.ArrivalEnd(pilot));
                break;
        }
    }

    /// <summary>A long climb is flown in circles, to stay within reach of the runway.</summary>
    void ClimbOut(TestPilot pilot, float altitude)
    {
        if (altitude > 500 && pilot.Aircraft.Altitude > 200)
            Circle(pilot, altitude + 150);
        else
            pilot.TakeOff(airfield.DepartureEnd(pilot));
    }

    static void Dash(TestPilot pilot, float heading, float height) => pilot.Cruise(heading, height, speed: 1000);

    void Circle(TestPilot pilot, float height)
    {
        const float Radius = 3000;
        var toRunway = (airfield.Marker.Position - pilot.Position).WithY(0);
        var heading = TestPilot.Bearing(toRunway) + 90 * MathF.Min(Radius / toRunway.Length(), 1.5f);
        pilot.Cruise(heading, MathF.Max(airfield.Marker.Position.Y + height, pilot.Position.Y - 20), HoldingSpeed);
        if (pilot.WorksGear)
            pilot.Controls.Gear(down: false);
    }
}
