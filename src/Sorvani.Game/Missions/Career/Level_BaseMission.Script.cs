/*
 * Supplies the short calls from which career missions write their scripts: factories that turn
 * text keys, panel numbers and engine numbers into steps, and methods that gather steps into
 * phases. Script fills a phase and queues its steps at once, while Branch only fills it, so those
 * steps wait until a Restart names the phase. The manager and aircraft properties are looked up
 * anew at each access.
 */
using static Sorvani.Missions.Crew;
using static Sorvani.Missions.LevelStep_DamageMotor;

namespace Sorvani.Missions;

// The vocabulary that mission scripts are written in.
public abstract partial class Level_BaseMission
{
    protected static InputManager Hub => InputManager.ActiveInputManager;

    protected static StateManager Snapshot => StateManager.ActiveStateManager;

    protected Engine[] Engines => ActiveAircraft.goEngineManager.engines;

    protected DamagesManager Failures => ActiveAircraft.damageManager;

    /// <summary>Appends lines to a phase, and the phase to the script's normal course.</summary>
    protected void Script(LevelPhase phase, params ReadOnlySpan<ScriptLine> lines) => Schedule(Branch(phase, lines));

    /// <summary>Appends lines to a phase that only the watcher starts.</summary>
    protected static LevelPhase Branch(LevelPhase phase, params ReadOnlySpan<ScriptLine> lines)
    {
        // A plain text key has already become a message step through ScriptLine's implicit
        // conversion, so only Step is needed here.
        foreach (var line in lines)
            phase.Add(line.Step);
        return phase;
    }

    /// <summary>
    /// Enum.GetNames orders the names by the value of their constants, not by declaration.
    /// </summary>
    protected void DescribePhases<TPhases>() where TPhases : struct, Enum => phaseDescriptions.AddRange(Enum.GetNames<TPhases>());

    protected static LevelStep PointAt(string control, string verb, string key) => new(Says(key), control, verb);

    protected static LevelStep SayAfter(float seconds, string key) => new(Says(key)) { delayFromStart = seconds };

    protected static LevelStep_Do Do(LevelStep_Do.StepAction action) => new(action);

    protected static LevelStep_Wait Wait(float seconds) => new(seconds);

    protected static LevelStep_SVChangePanel AskForPanel(int panel, string key) => new(Says(key), panel);

    /// <summary>
    /// The assignment runs when the step is executed, so the panel changes at that point of the
    /// script and not while it is being written.
    /// </summary>
    protected LevelStep_Do ShowPanel(int panel) => new(() => CurrentPanelIndex = panel);

    protected static LevelStep_DamageMotor StopEngine(int engine, float damage = 0) => new(engine, DamageType.Stop, damage);

    protected static LevelStep_DamageMotor WeakenEngine(int engine, float damage) => new(engine, DamageType.Damage, damage);

    protected static LevelStep_DamageMotor IgniteEngine(int engine) => new(engine, DamageType.Explode);

    protected LevelStep_SVLandingAirbaseTutorial TouchDown(string key) => new(Says(key), airport.Ident);

    /// <summary>
    /// A null key gives a landing step without a message. The airport is read at the call, so it
    /// must be set beforehand.
    /// </summary>
    protected LevelStep_SVLandingStopTutorial LandAndStop(string? key) => new(key == null ? null : Says(key), airport.Ident, null, null, null);

    protected static LevelStep_Success Success(string key) => new(Says(key));

    /// <summary>Shows or hides every control of the first panel.</summary>
    protected void ShowFlyControls(bool shown)
    {
        foreach (var control in ControlPanels[0].Transform.Children)
            control.Object.SetActive(shown);
    }

    /// <summary>Gives the stick to the pilot, with the device's present attitude as neutral.</summary>
    protected void HandOverControls()
    {
        ActiveAircraft.ControlsDisabled = false;
        Hub.SetCalibration();
    }

    void Schedule(params ReadOnlySpan<LevelPhase> phases)
    {
        // The step objects themselves are queued, not copies, so a phase that is restarted runs
        // the same instances again.
        foreach (var phase in phases)
            Steps.AddRange(phase);
    }
}
