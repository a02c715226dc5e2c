namespace Sorvani.Plays;

/// <summary>One scenario of the career.</summary>
/// <param name="hasMission">Its first tab holds six missions.</param>
/// <param name="lastChallengeIndex">Its challenges are numbered from 0 to this.</param>
public record CampaignInformation(int scenarioIndex, string scenarioID, string scenarioTitle, bool hasMission, int lastChallengeIndex)
{
    public const int PlaysPerTab = 6;

    /// <summary>The tab of its first challenges.</summary>
    public int challengerStartTab => hasMission ? 1 : 0;

    public int TabOfChallenge(int challengeIndex) => challengerStartTab + challengeIndex / PlaysPerTab;
}
