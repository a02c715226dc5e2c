/*
 * Builds a play from a test case according to its type, with a flight simulator for any type not
 * listed.
 */
namespace Sorvani.Challenges;

/// <summary>The plays of a flight scene that was opened without one.</summary>
public static class TestPlays
{
    /// <summary>
    /// Challenge numbers are lowered by one on the way: scenario 2, challenge 1 is requested as 1,
    /// 0. Mission numbers pass unchanged.
    /// </summary>
    public static PlayBox Of(Manager.TestCase test) => test.testType switch
    {
        PlayBox.PlayBoxType.Mission => PlayBox.GetMission(test.testScenario, test.testMissionOrChallenge),
        PlayBox.PlayBoxType.Challenge => PlayBox.GetChallenger(test.testScenario - 1, test.testMissionOrChallenge - 1),
        PlayBox.PlayBoxType.FastLand => PlayBox.GetFastLand(test.testFailureRange),
        _ => PlayBox.GetFlightSimulator((FlightSimulator.FlightSimulatorType)test.testFlightSimulatorType, Dice.Range(0, 100) > 50),
    };
}
