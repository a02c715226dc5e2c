namespace Sorvani.Missions;

/// <summary>The commonest shape of mission: events in phase 0, then a landing, then the closing words.</summary>
public abstract class LandingMission : Level_BaseSummaryMission
{
    protected readonly LevelPhase mainevent = new(0), stopping = new(1), finish = new(2);
    protected LevelStep stopStep = null!;

    /// <summary>Ends the script with the landing and the closing messages.</summary>
    protected void ThenLand(string landingKey, params ReadOnlySpan<ScriptLine> closing)
    {
        Script(stopping, stopStep = LandAndStop(landingKey));
        Script(finish, closing);
    }

    /// <summary>A pilot who has landed before the crew has finished talking is spared the rest.</summary>
    protected override void ApplyRules()
    {
        if (IsIn(mainevent) && stopStep.isAccomplished())
            Restart(finish);
    }
}
