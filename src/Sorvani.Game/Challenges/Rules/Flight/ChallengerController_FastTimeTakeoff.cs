namespace Sorvani.Challenges;

/// <summary>The time to climb 3,500 ft above the start. Its clock starts late instead of early.</summary>
public sealed class ChallengerController_FastTimeTakeoff : MeasuringRule
{
    public const float Climb = 1066.8f;

    Vector3 startPoint;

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
        if (IsAirborne && aircraft.Transform.Position.Y >= startPoint.Y + Climb)
            Finish(SinceStart - Lead, pauseSeconds: 0);
        else
            Show(SinceStart - Lead);
    }
}
