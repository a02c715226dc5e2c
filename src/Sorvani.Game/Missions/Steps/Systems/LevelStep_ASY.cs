using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the two tanks are in balance.</summary>
public sealed class LevelStep_ASY(TextMessageEntity? message, string? control, string? verb) : LevelStep(message, control, verb)
{
    public override bool isAccomplished() => !ActiveAircraft.fuelManager.isAsyState;
}
