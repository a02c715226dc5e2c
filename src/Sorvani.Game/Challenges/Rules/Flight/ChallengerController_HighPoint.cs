namespace Sorvani.Challenges;

/// <summary>The greatest height over the ground, without a stall.</summary>
public sealed class ChallengerController_HighPoint : TimedFlightRule
{
    const float SecondsAfterStall = 2;

    bool stall;
    float stallTime;

    protected override void Measure()
    {
        if (stall)
        {
            // A stall ends the play however little time is left: running out of time is no way out of it.
            if (Clock.Time > stallTime + SecondsAfterStall || getResidualTime() == 0)
                Fail("challenge_failfor_stall");

            return;
        }

        KeepGreatest(Snapshot.Altitude);
        if (aircraft.Stallo)
        {
            (stall, stallTime) = (true, Clock.Time);
            Tint(Theme.Danger);
        }
    }
}
