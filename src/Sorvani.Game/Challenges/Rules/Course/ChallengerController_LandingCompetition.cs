/*
 * Scores a landing in two stages, on top of the ring points that the base class collects. Until
 * the wheels first roll, WatchApproach shows the live miss and sink rate, and in the step of the
 * touchdown it turns them into points. From then on Measure shows the time and the roll, until a
 * stop at home makes RateRoll display their ratings and Finish take the score.
 */
using static Sorvani.Challenges.ChallengerBase;

namespace Sorvani.Challenges;

/// <summary>Rings at a third of their worth, then the touchdown's place and softness. The time and the roll are rated but do not count.</summary>
public sealed class ChallengerController_LandingCompetition : ChallengerController_FlyPath
{
    const float FullMarks = 10000;

    /// <summary>The miss, sink rate, time and roll that earn nothing.</summary>
    const float WorstMiss = 100, WorstSink = 20, WorstTime = 180, WorstRoll = 3000;

    const float ShownWithin = 500;

    public int pointForVerticalSpeed, pointForHitPoint, pointForFastLand, pointForShorterLand;

    bool alreadyTouch;

    /// <summary>
    /// Falls in a straight line from full marks at zero to nothing at max: a miss of 25 against 100
    /// gives 7500. The clamp holds values beyond max at 0 and negative ones, such as a climb passed
    /// as a sink rate, at 10000.
    /// </summary>
    public static int calculatePoint(float value, float max) => (int)Scalar.Clamp(FullMarks * (1 - value / max), 0, FullMarks);

    /// <summary>
    /// Integer division drops the remainder, so a ring of 100 adds 33.
    /// </summary>
    public override void addPoint(int newPoint) => base.addPoint(newPoint / 3);

    protected override void Measure()
    {
        if (!alreadyTouch)
            WatchApproach();

        if (IsStoppedHome)
        {
            RateRoll();
            Finish(point, pauseSeconds: 3);
            return;
        }

        if (alreadyTouch)
            ShowLive(ElapsedTime, ChallengerType.FastLand, Snapshot.distanceFlied, ChallengerType.ShorterLand);

        // A second turn of the counter, which also lets the points just won cover the live readings.
        CountUp();
    }

    void WatchApproach()
    {
        (float miss, float sink) = (DistanceTo(ChallengerObjectTarget.instance), -Snapshot.VerticalSpeed);
        if (miss < ShownWithin)
            ShowLive(miss, ChallengerType.HitPoint, sink, ChallengerType.SoftLand);

        if (!IsRolling)
            return;

        (alreadyTouch, Snapshot.distanceFlied) = (true, 0);
        (pointForHitPoint, pointForVerticalSpeed) = (calculatePoint(miss, WorstMiss), calculatePoint(sink, WorstSink));
        // Added directly, since addPoint would cut these to a third.
        point += pointForHitPoint + pointForVerticalSpeed;
        ShowRatings(Rating(miss, ChallengerType.HitPoint, pointForHitPoint), Rating(sink, ChallengerType.SoftLand, pointForVerticalSpeed));
    }

    void RateRoll()
    {
        (float time, float roll) = (ElapsedTime, Snapshot.distanceFlied);
        Log.Info($"Time:{time} distance:{roll}");
        (pointForFastLand, pointForShorterLand) = (calculatePoint(time, WorstTime), calculatePoint(roll, WorstRoll));
        ShowRatings(Rating(time, ChallengerType.FastLand, pointForFastLand), Rating(roll, ChallengerType.ShorterLand, pointForShorterLand));
    }

    void ShowLive(float first, ChallengerType firstType, float second, ChallengerType secondType) =>
        guiChallenger.addValue.Text = $"{ChallengerBase.formatValue(first, firstType)}\n{ChallengerBase.formatValue(second, secondType)}";

    /// <summary>
    /// Kept in lastIncrement too, because CountUp rewrites the label with it while the displayed
    /// score catches up.
    /// </summary>
    void ShowRatings(string first, string second) => guiChallenger.addValue.Text = lastIncrement = $"{first}\n{second} ";

    string Rating(float value, ChallengerType type, int points) => $"{ChallengerBase.formatValue(value, type)}\n({challenger.formatValue(points)})";
}
