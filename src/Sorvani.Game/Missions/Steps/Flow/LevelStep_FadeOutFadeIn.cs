namespace Sorvani.Missions;

public sealed class LevelStep_FadeOutFadeIn : LevelStep
{
    public void end() { }
}
