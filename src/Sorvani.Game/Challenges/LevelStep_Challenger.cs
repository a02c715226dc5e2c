namespace Sorvani.Challenges;

/// <summary>A challenge's only step: it runs the rule until that is complete.</summary>
public sealed class LevelStep_Challenger(ChallengerController challenger) : LevelStep
{
    public override bool isAccomplished()
    {
        challenger.Update();
        return challenger.isCompleted && Master.GameState != eGameState.GAMEOVER;
    }
}
