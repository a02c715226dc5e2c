/*
 * Lists the career's scenarios in order and finds a scenario's index by its ID; PlayBox reads
 * titles and IDs from here.
 */
namespace Sorvani.Plays;

/// <summary>The nine scenarios of the career.</summary>
public static class ProductScenarioInformations
{
    /// <summary>
    /// Builds a new array on every call. PlayBox picks by array position, so scenarioIndex must
    /// equal the position.
    /// </summary>
    public static CampaignInformation[] getCampaignInformations() =>
    [
        new(0, "FirstFlight", "FIRST FLIGHT", hasMission: true, lastChallengeIndex: 17),
        new(1, "BadState", "BAD STATE", hasMission: true, lastChallengeIndex: 23),
        new(2, "Storm", "STORM", hasMission: true, lastChallengeIndex: 23),
        new(3, "Critical", "CRITICAL", hasMission: true, lastChallengeIndex: 23),
        new(4, "Extreme_Challenges", "EXTREME CHALLENGES", hasMission: false, lastChallengeIndex: 29),
        new(5, "Sonic_Bang", "SONIC BANG", hasMission: true, lastChallengeIndex: 23),
        new(6, "Heavy_Load", "HEAVY LOAD", hasMission: true, lastChallengeIndex: 23),
        new(7, "Business_Jet", "BUSINESS JET", hasMission: false, lastChallengeIndex: 23),
        new(8, "Old_Glory", "OLD GLORY", hasMission: false, lastChallengeIndex: 23),
    ];

    /// <summary>
    /// The match is case-sensitive. Index 0 is a valid result; only an unknown ID yields null and
    /// throws.
    /// </summary>
    public static int GetLevelOfScenarioId(string id) =>
        getCampaignInformations().FirstOrDefault(scenario => scenario.scenarioID == id)?.scenarioIndex
        ?? throw new ArgumentException($"Scenario con ID : {id} non trovato.");
}
