namespace Sorvani.Challenges;

/// <summary>The time to pass every gate in its order, land and stop.</summary>
public sealed class ChallengerController_Slalom : RaceRule
{
    /// <summary>The rule of the challenge being flown. Read through the level, so that no static keeps an ended flight alive.</summary>
    public static ChallengerController_Slalom? instance => (Level.ActiveLevel as Level_StandardChallenger)?.challengerController as ChallengerController_Slalom;

    /// <summary>The gate that must come next, counted from 1.</summary>
    public int nextRectIndex = 1;

    bool slalomCompleted;

    protected override bool HasArrived => IsStoppedHome;

    public override void Init(ChallengerBase challenger)
    {
        (nextRectIndex, slalomCompleted) = (1, false);
        base.Init(challenger);
    }

    public void notifyPass(int rectIndex, int totalRect)
    {
        if (rectIndex != nextRectIndex)
            Fail("challenge_failfor_slalomfailed");

        slalomCompleted |= rectIndex == totalRect;
        nextRectIndex++;
    }

    protected override void Measure()
    {
        base.Measure();
        if (!IsDecided || slalomCompleted)
            return;

        Tint(Theme.Danger);
        Fail("challenge_failfor_slalomnotcompleted");
    }
}
