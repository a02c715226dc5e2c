namespace Sorvani.Pilot;

public enum Outcome { Won, Gold, Silver, Bronze, NoMedal, Failed, Crashed, Error }

/// <summary>One play flown by the test pilot, from its loading to its end.</summary>
public sealed class Sortie
{
    /// <summary>Game seconds after which a play that has not ended counts as failed.</summary>
    const float LongestFlight = 1800;

    const float TraceInterval = 2;

    readonly Harness game;
    float nextTrace;

    /// <summary>Takes over a launched play, and waits until it runs.</summary>
    public Sortie(Harness game)
    {
        this.game = game;
        Pilot = new TestPilot();
        game.RunUntil(() => Master.GameState == eGameState.PLAYING, seconds: 120);
        Pilot.Observe();
    }

    public TestPilot Pilot { get; }

    /// <summary>Gets a line about the flight every two seconds.</summary>
    public Action<string>? Trace { get; set; }

    public float GameSeconds => Level.ActiveLevel!.LevelTime;

    bool IsOver => Master.GameState != eGameState.PLAYING || Pilot.Aircraft.Stato == eAereoState.ESPLOSO;

    public static IFlightPlan PlanFor(PlayBox play) => play switch
    {
        { flightSimulator.type: FlightSimulator.FlightSimulatorType.TakeOff } => KW_Main.FlightPlan.Targets.Count > 1 ? new RoutePlan() : new CircuitPlan(),
        { mission: not null } => new MissionPlan(),
        { challenge: { } challenge } => ChallengePlan.For(challenge.challengerType),
        _ => new LandingPlan(),
    };

    /// <summary>Flies the play to its end, by the plan for its kind unless another is given.</summary>
    public Outcome Fly(IFlightPlan? plan = null)
    {
        plan ??= PlanFor(Master.currentPlayBox!);
        FlyUntil(pilot =>
        {
            plan.Fly(pilot);
            return plan.IsComplete;
        }, LongestFlight);

        if (Pilot.Aircraft.Stato == eAereoState.ESPLOSO)
            return Outcome.Crashed;

        return Master.GameState == eGameState.WIN || plan.IsComplete ? OutcomeOfWin(Master.currentPlayBox!) : Outcome.Failed;
    }

    /// <summary>Flies a frame at a time until <paramref name="fly"/> says true; false if the play or the time is over first.</summary>
    public bool FlyUntil(Func<TestPilot, bool> fly, float seconds)
    {
        for (int frames = (int)(seconds / Harness.FrameTime); frames > 0 && !IsOver; frames--)
        {
            Pilot.Observe();

            // While the world reloads around it, the aircraft waits.
            if (Clock.Scale > 0 && fly(Pilot))
                return true;

            Pilot.Controls.Send();
            game.Frame();
            if (Trace != null && (GameSeconds >= nextTrace || IsOver))
                Report(Trace);
        }

        return false;
    }

    /// <summary>Flies like that for some seconds.</summary>
    public void FlyFor(float seconds, Action<TestPilot> fly) => FlyUntil(pilot =>
    {
        fly(pilot);
        return false;
    }, seconds);

    /// <summary>What a won play earned: a win, or the medal of a challenge.</summary>
    internal static Outcome OutcomeOfWin(PlayBox play) => play.challenge?.startsAcquiredForLastPlay switch
    {
        null => Outcome.Won,
        3 => Outcome.Gold,
        2 => Outcome.Silver,
        1 => Outcome.Bronze,
        _ => Outcome.NoMedal,
    };

    void Report(Action<string> trace)
    {
        nextTrace = GameSeconds + TraceInterval;
        (Level level, Aircraft aircraft) = (Level.ActiveLevel!, Pilot.Aircraft);
        var runway = new Runway(level.MissionReferencePoint ?? aircraft.Transform);
        trace($"{GameSeconds,6:0.0} {aircraft.Stato,-13} along {runway.Along(Pilot.Position),6:0} right {runway.Right(Pilot.Position),7:0.0}"
            + $" up {Pilot.Position.Y - runway.Marker.Y,6:0.0} speed {aircraft.Velocita,5:0.0} climb {aircraft.Velocity.Y,5:0.0}"
            + $" heading {Scalar.DeltaAngle(runway.Heading, Pilot.Heading),6:0.0} pitch {Pilot.Pitch,5:0.0} bank {Pilot.Bank,5:0.0}"
            + $" power {aircraft.powerResult.powerFactor:0.00} brake {aircraft.GearBrake:0.0} flaps {aircraft.Flaps,2:0} {aircraft.LandingGearState}"
            + $" {(aircraft.Stallo ? "STALL " : "")}{Failures(aircraft)}{level.CurrentStep?.GetType().Name} {aircraft.CollisionName}{level.EndMessage}");
    }

    static readonly System.Reflection.FieldInfo[] FailureFields =
        [.. typeof(DamagesManager).GetFields().Where(field => field.FieldType == typeof(Damage))];

    /// <summary>The failed parts and the engines that lost power, so that a trace shows what the pilot had to cope with.</summary>
    static string Failures(Aircraft aircraft)
    {
        var failed = FailureFields.Where(field => ((Damage)field.GetValue(aircraft.damageManager)!).isCurrentyDamaged).Select(field => field.Name)
            .Concat(aircraft.goEngineManager.engines.Select((engine, index) => (engine, index)).Where(pair => pair.engine.Efficency < 1).Select(pair => $"engine{pair.index + 1}"));
        return string.Concat(failed.Select(name => name + " "));
    }
}
