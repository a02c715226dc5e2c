namespace Sorvani.Challenges;

public partial class ChallengerBase
{
    public enum ChallengerType
    {
        HitPoint, ShorterLand, FastLand, SoftLand, FastTimeTakeOff, FastTakeOff, HighPoint, FastSpeed, LateTakeOff, FlyPath,
        LowFly, Planing, TakeOffAndLanding, HedgeHopping, LandingCompetition, Airport2Airport, StopHere, Wheeling, Slalom, CloseCall,
    }
    public string aircraft = "K340", challengerID = "";
    public ChallengerType challengerType;
    public bool isOnline;
    public KW_Weather weatherCondition = null!;
    public KW_Airport airport = null!;
    public int index;
    public ChallengerTargets targets = null!;
    public static List<ChallengerBase> getChallengers(int scenarioIndex) =>
        getAllChallengers().FindAll(challenge => challenge.challengerID.StartsWith($"{scenarioIndex:00}", StringComparison.Ordinal));
    public static List<ChallengerBase> getAllChallengers() => [];
    public static ChallengerBase getChallenger(int scenarioIndex, int challengerIndex) =>
        getAllChallengers().First(challenge => challenge.challengerID == $"{scenarioIndex:00}{challengerIndex:00}");
    public static int getSumOfStarsOf(IEnumerable<ChallengerBase>? challenges) => challenges?.Sum(challenge => challenge.starsAcquired) ?? 0;
    public static void ResetAll() { }
}
