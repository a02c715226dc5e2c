/*
 * Builds the statistics as two multi-line texts, one of values and one of names, that are read row
 * by row. Nothing ties the columns together except their order, so a new row has to be added to
 * both at the same place.
 */
using static Sorvani.Challenges.ChallengerBase.ChallengerType;

namespace Sorvani.UI;

public partial class MenuViewSettings
{
    /// <summary>The challenge types whose best records the statistics list, in the order of their names in the texts.</summary>
    static readonly ChallengerBase.ChallengerType[] RecordTypes =
    [
        HighPoint, FastSpeed, SoftLand, Planing, ShorterLand, ChallengerBase.ChallengerType.FastLand, FastTimeTakeOff,
        Airport2Airport, StopHere, Wheeling, Slalom, CloseCall,
    ];

    /// <summary>
    /// With one row to each record, the first text has to name eleven rows: the four counts and the
    /// seven records up to FastTimeTakeOff. The other five keys name the last five records.
    /// </summary>
    static readonly string[] ResultNameKeys =
        ["stat_result", "airport2airport_stat", "stophere_stat", "Wheeling_stat", "Slalom_stat", "CloseCall_stat"];

    /// <summary>The statistics table's two columns, read side by side.</summary>
    public Label LabelResultNames = null!, LabelResult = null!;

    /// <summary>
    /// Rebuilds both columns from scratch, so it also serves after a change of language.
    /// </summary>
    public void UpdateStatsLabels()
    {
        var missions = MissionSummary.getAllMissions();
        var challenges = ChallengerBase.getAllChallengers();
        LabelResult.Text = string.Join('\n',
        [
            $"{missions.Count(mission => mission.success)}/{missions.Count}",
            $"{challenges.Count(challenge => challenge.triedAlmostOne)}/{challenges.Count}",
            $"{challenges.Count(challenge => challenge.hasGold())}/{challenges.Count}",
            $"{ChallengerBase.getSumOfStarsOf(challenges)}/{3 * challenges.Count}",
            .. RecordTypes.Select(ChallengerBase.getBestOf),
            "",
            Missions.FastLand.getFormattedBestPoint(),
        ]);
        LabelResultNames.Text = string.Join('\n', [.. ResultNameKeys.Select(Strings.Get), "", Strings.Get("FASTLAND")]);
    }

    public void Achievements() => KAnalytics.DesignEvents(Category, "Profile", "Trophies");

    public void Leaderboards() => KAnalytics.DesignEvents(Category, "Profile", "Leaderboards");
}
