namespace Sorvani.Challenges;

/// <summary>A race from the ground to the ground. Its clock starts late, and runs on from the split at the take-off to the result.</summary>
public abstract class ReturnFlightRule : RaceRule
{
    protected Vector3 startPoint;

    bool takeoff;

    protected abstract bool HasTakenOff { get; }

    /// <summary>One clock from the start to the stop, so that the result follows on from the split without a jump.</summary>
    protected override float RaceTime => SinceStart - Lead;

    public override void Init(ChallengerBase challenger)
    {
        base.Init(challenger);
        startPoint = aircraft.Transform.Position;
    }

    public override void Update()
    {
        if (SinceStart > Lead)
            base.Update();
    }

    protected override void Measure()
    {
        if (takeoff)
        {
            base.Measure();
            return;
        }

        Show(RaceTime);
        takeoff = HasTakenOff;
        if (takeoff)
            formatValue(RaceTime, guiChallenger.addValue);
    }
}
