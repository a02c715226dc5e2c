namespace Sorvani.Challenges;

/// <summary>The roll without a nose wheel, from the touchdown until the fuselage scrapes. A bounce starts it again.</summary>
public sealed class ChallengerController_Wheeling : MeasuringRule
{
    bool alreadyTouch, fuseSkid;

    protected override void Measure()
    {
        if (!alreadyTouch)
        {
            if (IsRolling)
                (alreadyTouch, Snapshot.distanceFlied) = (true, 0);
        }
        else if (IsAirborne)
        {
            StartAgain();
        }
        else if (!fuseSkid)
        {
            FollowRoll();
        }
        else if (IsStoppedHome)
        {
            Finish(finalValue, pauseSeconds: 2);
        }
    }

    void FollowRoll()
    {
        fuseSkid = aircraft.fuseSkidding;
        if (fuseSkid)
            TakeResult(Snapshot.distanceFlied);
        else
            Show(Snapshot.distanceFlied);
    }

    /// <summary>The aircraft must forget its scrape too, or the next roll would end as it begins.</summary>
    void StartAgain()
    {
        Snapshot.distanceFlied = 0;
        alreadyTouch = fuseSkid = aircraft.fuseSkidding = false;
        Tint(Color.White);
    }
}
