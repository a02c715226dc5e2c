namespace Sorvani.Missions;

public sealed class FastLand
{
    public ChallengerScenario scenario = null!;
    public KW_Weather weatherCondition = null!;
    public KW_Airport airport = null!;
    public int levelPoint, timeBonus, totalPoint;
    public bool NewRecord;

    public int DamageLevel { get; set; }

    public static FastLand GetRandomFastLand(int damageLevel) => new();

    public static string getFormattedBestPoint() => "";
}
