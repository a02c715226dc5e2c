namespace Sorvani.Challenges;

/// <summary>The points of the rings flown through, which count once the aircraft stands at the airport.</summary>
public class ChallengerController_FlyPath : MeasuringRule
{
    /// <summary>The share of its lag that the displayed score makes up in a second.</summary>
    const float CountingRate = 3;

    /// <summary>The rule of the challenge being flown. Read through the level, so that no static keeps an ended flight alive.</summary>
    public static ChallengerController_FlyPath? instance => (Level.ActiveLevel as Level_StandardChallenger)?.challengerController as ChallengerController_FlyPath;

    public float point;

    /// <summary>Shown under the score while that counts up.</summary>
    protected string lastIncrement = "";

    float pointshowed;

    public override void Init(ChallengerBase challenger)
    {
        base.Init(challenger);
        Show(0);
    }

    public virtual void addPoint(int newPoint)
    {
        lastIncrement = "+" + challenger.formatValue(newPoint);
        point += newPoint;
        Show(point);
        setNextTarget(point);
    }

    public override void Update()
    {
        CountUp();
        base.Update();
    }

    protected override void Measure()
    {
        if (IsStoppedHome)
            Finish(point, pauseSeconds: 2);
    }

    protected void CountUp()
    {
        if (pointshowed == point)
            return;

        pointshowed = Scalar.Lerp(pointshowed, point, CountingRate * Clock.Step);
        if (point - pointshowed < 1)
            pointshowed = point;

        Show(pointshowed);
        guiChallenger.addValue.Text = point > pointshowed ? lastIncrement : "";
    }
}
