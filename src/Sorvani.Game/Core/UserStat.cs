namespace Sorvani.Core;

/// <summary>The pilot's rank, computed from career and challenge progress.</summary>
public class UserStat
{
    /// <summary>Career scenarios with all six missions won, 0 to 4.</summary>
    public int scenariosCompleted;

    /// <summary>The star tier, 0 to 4.</summary>
    public int starsAcquired;

    /// <summary>The total of challenge stars.</summary>
    public int aircraftAquired;

    public string title = "";

    const int HighestRank = 4;
    const int StarsPerTier = 90;

    public static UserStat From(int completedScenarios, int stars)
    {
        int rank = Math.Min(completedScenarios, HighestRank);
        int tier = Math.Min(stars / StarsPerTier, HighestRank);
        return new UserStat
        {
            scenariosCompleted = rank,
            starsAcquired = tier,
            aircraftAquired = stars,
            title = Strings.Get(tier > 0 ? $"pilot_title_star{tier}" : $"pilot_title_{rank}"),
        };
    }
}
