using static Sorvani.Missions.Crew;
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until one engine, or with <see cref="EveryEngine"/> each of them, has stopped burning.</summary>
public sealed class LevelStep_EngineFire(TextMessageEntity? message, int engineIndex)
    : LevelStep(message, null, null, Reminds(5, "msg_mss_fire_fireoff_sola", "msg_mss_fire_fireoff_solb", "msg_mss_fire_fireoff_solc"))
{
    public const int EveryEngine = -1;

    public override bool isAccomplished() => engineIndex == EveryEngine
        ? CountEngines(EngineState.Fired) == 0
        : Engines[engineIndex].CurrentEngineState != EngineState.Fired;
}
