namespace Sorvani.Missions;

/// <summary>A challenge's medal thresholds and the player's results, in the challenge's own unit. A result of -1 means none.</summary>
public class ChallengerTargets(float g, float s, float b)
{
    public float bronze = b;
    public float silver = s;
    public float gold = g;

    /// <summary>The best result ever.</summary>
    public float userRecord;

    /// <summary>The best result as it was when the current play started.</summary>
    public float lastRecord;

    public float lastPlay;

    public override string ToString() =>
        FormattableString.Invariant($"[ChallengerTargets b:{bronze:0.00} s:{silver:0.00} g:{gold:0.00} c:{userRecord:0.00}]");
}
