namespace Sorvani.Pilot;

/// <summary>Stored progress, as a player would have earned it.</summary>
public static class Progress
{
    /// <summary>Every mission won, and gold in every challenge.</summary>
    public static void UnlockEverything()
    {
        MissionSummary.getAllMissions().ForEach(mission => mission.SaveSuccess());
        ChallengerBase.getAllChallengers().ForEach(WinGold);
    }

    public static void WinGold(ChallengerBase challenge)
    {
        ChallengerTargets targets = challenge.targets;
        SettingsStore.SetFloat(challenge.challengerSign, targets.userRecord = float.Lerp(targets.silver, targets.gold, 1.01f));
    }
}
