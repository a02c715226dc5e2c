using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>
/// Whether an aircraft that has rolled on the ground since <see cref="Reset"/> is in the air again, higher than a bounce takes it:
/// the words for a roll to a stop then no longer hold, and the radio takes them back for what the mission says of a go-around. Words
/// said before the wheels touch, on the approach, hold in the air.
/// </summary>
public sealed class TouchAndGo
{
    /// <summary>Metres under the wheels.</summary>
    const float HighestBounce = 15;

    bool rolled;

    public void Reset() => rolled = false;

    public bool HasClimbedAway
    {
        get
        {
            bool flying = ActiveAircraft.Stato == eAereoState.INVOLO;
            rolled |= !flying;
            return rolled && flying && Snapshot.WheelsHeight > HighestBounce;
        }
    }
}
