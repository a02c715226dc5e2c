/*
 * Fills the table from a challenge's targets and, when asked to animate, counts the record up or
 * down to its final value. Each step of the count goes through ShowRecord, which writes the figure
 * and recolours the marks, so the medals change as the count passes their thresholds.
 * initFromChallenger must come first, since the marks are judged by the challenge it stores.
 */
namespace Sorvani.UI;

/// <summary>A challenge's medal table: the three thresholds, the record, and a mark for each medal that the record earns.</summary>
public class ChallengerResultManager : Component
{
    public UILabelWriter goldLabel = null!, silverLabel = null!, bronzeLabel = null!, currentRecordLabel = null!, message = null!;
    public UILabelWriter? lastRecordLabel;
    public Widget goldCheck = null!, silverCheck = null!, BronzeCheck = null!;
    public float animationTime = 1;
    public Color successCheckColor = Color.Green, failCheckColor = Color.Grey;

    ChallengerBase challenger = null!;
    Routine? animate;

    public void initFromChallenger(ChallengerBase challenger, bool animated)
    {
        this.challenger = challenger;
        var targets = challenger.targets;
        goldLabel.setText(challenger.formatValue(targets.gold), animated);
        silverLabel.setText(challenger.formatValue(targets.silver), animated);
        bronzeLabel.setText(challenger.formatValue(targets.bronze), animated);
        // The previous record is hidden when there is none or when it equals the present one.
        lastRecordLabel?.Object.SetActive(targets.lastRecord != ChallengerBase.NoValue && targets.lastRecord != targets.userRecord);
        lastRecordLabel?.setText(challenger.formatValue(targets.lastRecord), animated);

        var hasRecord = targets.userRecord != ChallengerBase.NoValue;
        message.setText(hasRecord ? Strings.Get(challenger.hasGold() ? "challenge_perfect" : "challenge_retry") : "", animated);

        // Where less is better, the count starts just short of bronze.
        var start = targets.gold < targets.silver ? targets.bronze * 1.05f : 0;
        // A count still running from an earlier call would go on overwriting the figure and marks
        // set below.
        animate?.Stop();
        if (animated && hasRecord)
            animate = Run(MenuAnimation.Run(animationTime, progress => ShowRecord(Scalar.Lerp(start, targets.userRecord, progress))));
        else
            ShowRecord(targets.userRecord);
    }

    public void colorizeCheck(float value)
    {
        BronzeCheck.Color = challenger.hasBronze(value) ? successCheckColor : failCheckColor;
        silverCheck.Color = challenger.hasSilver(value) ? successCheckColor : failCheckColor;
        goldCheck.Color = challenger.hasGold(value) ? successCheckColor : failCheckColor;
    }

    void ShowRecord(float value)
    {
        // The label's own animation stays off because this runs at every step of the count.
        currentRecordLabel.setText(challenger.formatValue(value), animate: false);
        colorizeCheck(value);
    }
}
