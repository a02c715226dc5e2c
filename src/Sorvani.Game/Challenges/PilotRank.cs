namespace Sorvani.Challenges;

/// <summary>The pilot's rank, which counts the campaigns completed and the challenges' stars.</summary>
public static class PilotRank
{
    extension(Master)
    {
        public static UserStat getUserStat()
        {
            int completed = ProductScenarioInformations.getCampaignInformations().Count(scenario =>
                MissionSummary.getMissions(scenario.scenarioIndex).Count(mission => mission.success) == CampaignInformation.PlaysPerTab);
            return UserStat.From(completed, ChallengerBase.getSumOfStarsOf(ChallengerBase.getAllChallengers()));
        }

        /// <summary>The pilot's new rank if the last flight earned one.</summary>
        public static UserStat? newThrophy()
        {
            var current = Master.getUserStat();
            return current.title != Master.LastUserStat?.title ? current : null;
        }
    }
}
