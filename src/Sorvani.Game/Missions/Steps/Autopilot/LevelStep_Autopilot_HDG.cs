using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until heading hold points the aircraft within a degree of the mission's target.</summary>
public sealed class LevelStep_Autopilot_HDG(TextMessageEntity? message, string? control, string? verb)
    : AutopilotTargetStep(message, control, verb)
{
    protected override bool IsEngaged => Hub.isAutoPilot_HDG_On && Snapshot.missionTargetSelected;

    protected override bool IsOnTarget() =>
        HasHeld(MathF.Abs(Scalar.DeltaAngle(Snapshot.AircraftEulerAngles.Y, Navigation.Heading)) <= 1, seconds: 1);
}
