namespace Sorvani.Challenges;

/// <summary>The distance flown under 300 ft and over land.</summary>
public sealed class ChallengerController_LowFly : TimedFlightRule
{
    public const float Ceiling = 91.44f;

    /// <summary>Seconds that the aircraft may stray, and from the start in which it cannot fail.</summary>
    const float LongestLapse = 4, Grace = 8;

    bool invalidFly;
    float invalidFlyStartTime;

    protected override void Measure()
    {
        Show(finalValue = Snapshot.distanceFlied);
        bool tooHigh = Snapshot.Altitude > Ceiling;
        bool invalid = tooHigh || Snapshot.IsOverSea;
        if (invalid != invalidFly)
        {
            (invalidFly, invalidFlyStartTime) = (invalid, Clock.Time);
            Tint(invalid ? Theme.Danger : Color.White);
        }

        if (invalidFly && Clock.Time - invalidFlyStartTime > LongestLapse && SinceStart > Grace)
            Fail(tooHigh ? "challenge_failfor_toohigh" : "challenge_failfor_oversea");
    }
}
