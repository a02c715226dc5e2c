namespace Sorvani.Pilot;

/// <summary>Stored progress, as a player would have earned it.</summary>
public static class Progress
{
    /// <summary>Every mission won, and gold in every challenge.</summary>
    public static void UnlockEverything()
    {
        MissionSummary.getAllMissions().ForEach(mission => mission.SaveSuccess());
        foreach (ChallengerBase challenge in ChallengerBase.getAllChallengers())
            SettingsStore.SetFloat(challenge.challengerSign, challenge.targets.gold);
        ChallengerBase.ResetAll();
    }
}
