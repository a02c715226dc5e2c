/*
 * Checks what loadDataForNextPlay works out about the play that follows: its identifier, the menu
 * tab and button to show, and whether the player goes through the menu first. Missions, challenges
 * and fast landings are each covered, with the ends of challenge tabs apart.
 */
namespace Sorvani.Tests.Flight;

public sealed class PlayBoxTests : Harness
{
    [Theory]
    [InlineData(1, 5, true, "BadState", 2, 0)]
    [InlineData(4, 11, true, "Extreme_Challenges", 2, 0)]
    [InlineData(0, 17, true, "BadState", 0, 0)]
    [InlineData(8, 23, false, "Old_Glory", 3, 5)]
    public void TheLastChallengeOfATabLeadsBackToTheMenu(int scenario, int index, bool hasNext, string nextScenario, int tab, int position)
    {
        var play = new PlayBox { playBoxType = PlayBox.PlayBoxType.Challenge, level = scenario, subLevel = index };
        play.loadDataForNextPlay();

        Assert.Equal((hasNext, nextScenario, tab, position), (play.hasNextLevel, play.nextScenarioID, play.nextTabIndex, play.nextButtonIndex));
        // In each row the player is sent to the menu with no play prepared, even where
        // hasNextLevel is true.
        Assert.True(play.goToMenu);
        Assert.Null(play.nextPlayBox);
    }

    [Fact]
    public void TheSixthMissionLeadsToTheFirstChallengeAndAChallengeToItsNeighbour()
    {
        Launch();
        var mission = PlayBox.GetMission(0, 5);
        var challenge = PlayBox.GetChallenger(1, 6);
        mission.loadDataForNextPlay();
        challenge.loadDataForNextPlay();

        // Indices start at 0, so mission 5 is the sixth, and its successor is reached through the
        // menu. Challenge 6 leads straight to 7 in the same scenario.
        Assert.Equal(("SV_StandardChallenger0000", 1, 0, true), Next(mission));
        Assert.Equal(("SV_StandardChallenger0107", 2, 1, false), Next(challenge));

        static (string, int, int, bool) Next(PlayBox play) => (play.nextPlayBox!.PlayID, play.nextTabIndex, play.nextButtonIndex, play.goToMenu);
    }

    [Fact]
    public void MissionsAndFastLandsHaveTheirSuccessorReady()
    {
        Launch();
        var mission = PlayBox.GetMission(1, 2);
        var fastLand = PlayBox.GetFastLand(2);
        mission.loadDataForNextPlay();
        fastLand.loadDataForNextPlay();

        Assert.Equal(("SV_MISSION01030103", 3, false), (mission.nextPlayBox!.PlayID, mission.nextButtonIndex, mission.goToMenu));
        // Titles count from one: index 2 is shown as 03, while nextButtonIndex 3 still counts from
        // zero.
        Assert.StartsWith("03 - ", mission.TitleAndNumber);
        Assert.Equal("SV_FastLand0200", fastLand.nextPlayBox!.PlayID);
    }
}
