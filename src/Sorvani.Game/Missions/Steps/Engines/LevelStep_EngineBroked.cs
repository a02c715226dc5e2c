/*
 * Reads the engine's current state at each check and passes on anything but Broken, so an engine
 * that is burning or switched off still counts as not broken.
 */
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Holds while one engine is not broken.</summary>
public sealed class LevelStep_EngineBroked : LevelStep
{
    readonly int engine;

    public LevelStep_EngineBroked(int engine) => this.engine = engine;

    public LevelStep_EngineBroked(TextMessageEntity? message, string? control, string? verb, TextMessagePool? pool)
        : base(message, control, verb, pool)
    {
    }

    public override bool isAccomplished() => Engines[engine].CurrentEngineState != EngineState.Broken;
}
