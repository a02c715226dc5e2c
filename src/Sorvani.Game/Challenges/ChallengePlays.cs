/*
 * Fills a play box with what follows a won play, and builds the boxes that stand for challenges.
 * loadDataForNextPlay picks the branch by the kind of play, and the two finders overwrite the
 * box's position, its played item and the menu flag. Both take the next challenge from
 * GetChallenger, which looks it up in the shared catalogue.
 */
using static Sorvani.Plays.CampaignInformation;

namespace Sorvani.Challenges;

/// <summary>The play boxes of the challenges, what each holds, and the play that the career offers after a won one.</summary>
public static class ChallengePlays
{
    extension(PlayBox box)
    {
        public ChallengerBase? challenge { get => box.played as ChallengerBase; set => box.played = value; }

        /// <summary>Works out what the player is offered after winning this play.</summary>
        public void loadDataForNextPlay()
        {
            // Set before the branches, because FindPlayAfterChallenge may still clear it after the
            // last scenario.
            box.hasNextLevel = !box.isFlightSimulator;
            if (box.isMission)
                box.FindPlayAfterMission();
            else if (box.isChallenge)
                box.FindPlayAfterChallenge();
            else if (box.isFastLand)
                box.DrawNextFastLand();
        }

        void FindPlayAfterMission()
        {
            // The tab's last mission leads to challenge 0 on tab 1, by way of the menu.
            box.goToMenu = box.subLevel == PlaysPerTab - 1;
            if (box.goToMenu)
                box.PointAt(box.level, tab: 1, index: 0, PlayBox.GetChallenger(box.level, 0));
            else
                box.PointAt(box.level, tab: 0, box.subLevel + 1, PlayBox.GetMission(box.level, box.subLevel + 1));
        }

        void FindPlayAfterChallenge()
        {
            var scenario = PlayBox.Scenario(box.level);
            if (box.subLevel != scenario.lastChallengeIndex)
            {
                int next = box.subLevel + 1;
                // A subLevel of PlaysPerTab - 1 makes next equal PlaysPerTab, remainder 0: the
                // next challenge opens a new tab, so the menu is shown and no challenge is loaded.
                box.goToMenu = next % PlaysPerTab == 0;
                box.PointAt(box.level, scenario.TabOfChallenge(next), next, box.goToMenu ? null : PlayBox.GetChallenger(box.level, next));
                return;
            }

            box.goToMenu = true;
            // With 4 scenarios, level 3 gives 4 < 4, so the box stays where it is.
            box.hasNextLevel = box.level + 1 < ProductScenarioInformations.getCampaignInformations().Length;
            if (box.hasNextLevel)
                box.PointAt(box.level + 1, tab: 0, index: 0, null);
            else
                box.PointAt(box.level, scenario.TabOfChallenge(box.subLevel), box.subLevel, null);
        }
    }

    extension(PlayBox)
    {
        public static PlayBox GetChallenger(int scenarioIndex, int challengerIndex)
        {
            var box = PlayBox.InCareer(PlayBox.PlayBoxType.Challenge, scenarioIndex, challengerIndex);
            var challenge = ChallengerBase.getChallenger(scenarioIndex, challengerIndex);
            box.challenge = challenge;
            box.stars = challenge.starsAcquired;
            box.isOnline = challenge.isOnline;
            return box.Describe("SV_StandardChallenger", Strings.Get($"CHALLENGER_TITLE_{challenge.challengerType}"), challenge.airport);
        }
    }
}
