namespace Sorvani.UI;

/// <summary>One of a sequence of hint markers. Using the marked control passes the hint on to the next, for the next visit.</summary>
public class TutorialFlightSimulator : Component
{
    /// <summary>The setting that holds how far the sequence has come.</summary>
    public string key = "";

    public int seq;

    bool active;

    public void TutorialMark()
    {
        if (active)
            SettingsStore.SetInt(key, seq + 1);
    }

    protected override void OnEnable() => Require<Sprite>().Enabled = active = SettingsStore.GetInt(key, 0) == seq;
}
