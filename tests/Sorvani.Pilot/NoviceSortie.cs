using Sorvani.Pilot.Novice;

namespace Sorvani.Pilot;

/// <summary>
/// One play flown by the novice, with up to three tries. The novice restarts a failed try itself, by the keys of the screen that it sees;
/// this only keeps the score, and so it alone reads the game's state.
/// </summary>
public sealed class NoviceSortie(Harness game, int seed)
{
    public const int MostTries = 3;

    /// <summary>Game seconds after which a try that has not ended counts as failed. The novice gives up on it a little earlier.</summary>
    const float LongestTry = 960;

    /// <summary>Real seconds that a person may take to load a play and to find the way to try again.</summary>
    const float LongestWait = 150;

    const float TraceInterval = 2;

    float now, nextTrace, tryTime;

    public Novice.Novice Novice { get; } = new(seed);

    public int Tries { get; private set; }

    /// <summary>Game seconds of all tries together.</summary>
    public float GameSeconds { get; private set; }

    public Action<string>? Trace { get; set; }

    public Outcome Fly()
    {
        for (Tries = 1; ; Tries++)
        {
            if (!Run(() => Master.GameState == eGameState.PLAYING && Level.ActiveLevel?.LevelTime < 1, LongestWait))
                return Outcome.Error;

            Novice.Forget();
            Outcome outcome = FlyOnce();
            if (outcome <= Outcome.Bronze || Tries == MostTries)
                return outcome;
        }
    }

    Outcome FlyOnce()
    {
        (nextTrace, tryTime) = (0, Level.ActiveLevel?.LevelTime ?? 0);
        bool over = !Run(() => Master.GameState != eGameState.PLAYING, LongestTry, gameTime: true);
        GameSeconds += tryTime;
        Trace?.Invoke($"try {Tries} ends {Master.GameState}: {string.Join(" / ", WidgetRoot.DrawnWidgets().Select(drawn => drawn.Widget).OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0))}");
        if (over)
            return Outcome.Failed;
        if (Level.ActiveLevel?.ActiveAircraft.Stato == eAereoState.ESPLOSO)
            return Outcome.Crashed;
        return Master.GameState == eGameState.WIN ? Sortie.OutcomeOfWin(Master.currentPlayBox!) : Outcome.Failed;
    }

    /// <summary>Lets the novice look and act frame by frame until the condition holds; false if it has not within the seconds.</summary>
    bool Run(Func<bool> until, float seconds, bool gameTime = false)
    {
        float start = gameTime ? 0 : now;
        while (!until())
        {
            if ((gameTime ? Level.ActiveLevel?.LevelTime ?? 0 : now) - start > seconds)
                return false;
            Novice.Frame();
            game.Frame();
            tryTime = MathF.Max(tryTime, Level.ActiveLevel?.LevelTime ?? 0);
            now += Harness.FrameTime;
            if (Trace != null && gameTime && Level.ActiveLevel is { } level && level.LevelTime >= nextTrace)
                Report(Trace, level);
        }

        return true;
    }

    /// <summary>The truth beside what the novice made of it, for finding out why a try fails.</summary>
    void Report(Action<string> trace, Level level)
    {
        nextTrace = level.LevelTime + TraceInterval;
        Aircraft aircraft = level.ActiveAircraft;
        var runway = new Runway(level.MissionReferencePoint ?? aircraft.Transform);
        Vector3 position = aircraft.Transform.Position;
        float target = ChallengerObjectTarget.instance is { } spot ? runway.Along(spot.Transform.Position) : float.NaN;
        trace($"try {Tries} target {target:0} {level.LevelTime,6:0.0} {aircraft.Stato,-13} along {runway.Along(position),6:0} right {runway.Right(position),7:0.0}"
            + $" up {position.Y - runway.Marker.Y,6:0.0} speed {aircraft.Velocita,5:0.0} climb {aircraft.RigidBody.Velocity.Y,5:0.0}"
            + $" heading {Scalar.DeltaAngle(runway.Heading, aircraft.Transform.Angles.Y),6:0.0} {aircraft.LandingGearState} flaps {aircraft.Flaps:0}"
            + $" {level.CurrentStep?.GetType().Name} engines {string.Join(' ', aircraft.goEngineManager.engines.Select(engine => $"{engine.state}/{engine.Efficency:0.00}/{engine.currentTemp:0}"))}"
            + $" | {Novice.LastRead.Replace((char)10, (char)32)} | {Novice.Thought} | keys {string.Join(' ', Novice.Hands.Presses.TakeLast(4).Select(press => $"{press.Key}@{press.Down:0.0}"))}");
    }
}
