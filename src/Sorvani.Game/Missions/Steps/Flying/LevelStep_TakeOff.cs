/*
 * Restarts the distance count in Init, then waits for one check at which flight state, speed,
 * altitude and distance all pass together.
 */
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the aircraft flies above <paramref name="minAltitude"/> metres, <paramref name="distance"/> metres on.</summary>
public sealed class LevelStep_TakeOff(
    TextMessageEntity? message, float distance, float minAltitude = 200, string? control = null, string? verb = null,
    TextMessagePool? pool = null)
    : LevelStep(message, control, verb, pool)
{
    const float MinSpeed = 10;

    public readonly float Distance = distance;
    public readonly float minAltitude = minAltitude;

    public override void Init()
    {
        // The counter lives in the snapshot, so without this reset, distance flown before the step
        // would count towards it.
        Snapshot.distanceFlied = 0;
        base.Init();
    }

    /// <summary>
    /// The limits are strict: with the default, exactly 200 metres is not enough.
    /// </summary>
    public override bool isAccomplished() =>
        ActiveAircraft is { Stato: eAereoState.INVOLO, Velocita: > MinSpeed }
        && Snapshot.Altitude > minAltitude
        && Snapshot.distanceFlied > Distance;
}
