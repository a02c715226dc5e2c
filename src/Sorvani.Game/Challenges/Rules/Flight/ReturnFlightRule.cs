namespace Sorvani.Challenges;

/// <summary>A race from the ground to the ground. Its clock starts late, and jumps to the early one of all races after the take-off.</summary>
public abstract class ReturnFlightRule : RaceRule
{
    protected Vector3 startPoint;

    bool takeoff;

    protected abstract bool HasTakenOff { get; }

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

        Show(SinceStart - Lead);
        takeoff = HasTakenOff;
        if (takeoff)
            formatValue(SinceStart - Lead, guiChallenger.addValue);
    }
}
