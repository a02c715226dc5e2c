/*
 * Passes when the count of engines in the Started state is zero, whatever other state each is in.
 */
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until no engine runs.</summary>
public sealed class LevelStep_EnginesNoStart(TextMessageEntity? message) : LevelStep(message)
{
    public override bool isAccomplished() => CountEngines(EngineState.Started) == 0;
}
