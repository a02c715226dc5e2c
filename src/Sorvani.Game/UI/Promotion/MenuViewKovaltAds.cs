/*
 * Fills the advertisement screen from text kept in the settings. InitView reads the text and
 * passes it to Parse, and Show puts the result into the labels, the link and the icon. Without
 * stored text the screen keeps its preset content. LinkClick opens whatever link is current, and
 * NextClick loads the main menu scene.
 */
using System.Globalization;

namespace Sorvani.UI;

/// <summary>Shows the stored house advertisement: a line that identifies it, then key=value lines.</summary>
public class MenuViewKovaltAds : MenuView
{
    const string AdKey = "KovaltAds", TitlePrefix = "title_", DescriptionPrefix = "description_";

    public Label LblTitle = null!, LblDescription = null!;
    public Picture BtnTexture = null!;
    public string linkUrl = KovaltApps.WebSite;

    /// <summary>Tells an advertisement from, say, a proxy's error page.</summary>
    public static bool IsAnAd(string text) => text.Contains('\n' + TitlePrefix) || text.Contains('\n' + DescriptionPrefix);

    public override void InitView()
    {
        base.InitView();
        var text = SettingsStore.GetText(AdKey);
        if (text == "")
            return;
        if (Parse(text) is { } ad)
            Show(ad);
        else
        {
            Log.Error("The house advertisement gives a key twice.");
            // Deleted so that later visits do not parse and report the same bad text again.
            SettingsStore.Delete(AdKey);
        }
    }

    public IEnumerator<Wait> LoadIcon(string icon) => RemoteFiles.FetchInto(BtnTexture, icon);

    public void NextClick()
    {
        ActivityIndicator.Instance?.Show(blockInteraction: true);
        QualitySet.ReleaseMemoryIfAsked();
        Stage.LoadScene(Master.MainMenuLevelName);
    }

    public void LinkClick() => App.OpenLink(linkUrl);

    /// <summary>Null when a key is given twice. A second '=' ends a value.</summary>
    static Dictionary<string, string>? Parse(string text)
    {
        Dictionary<string, string> ad = [];
        foreach (var line in RemoteFiles.Lines(text))
        {
            // The pattern needs at least two pieces, so a line without '=' is skipped, as the
            // identifying line may be. "url=a=b" stores "a" under "url".
            if (line.Split('=') is [var key, var value, ..] && !ad.TryAdd(key, value))
                return null;
        }
        return ad;
    }

    void Show(Dictionary<string, string> ad)
    {
        LblTitle.Text = Worded(TitlePrefix);
        LblDescription.Text = Worded(DescriptionPrefix);
        // Without a "url" key the link keeps its present value.
        linkUrl = ad.GetValueOrDefault("url", linkUrl);
        if (ad.TryGetValue("icon", out var icon))
            Run(LoadIcon(icon));
        // Invariant culture keeps the stored number independent of the player's regional settings.
        SettingsStore.SetText("KovaltAdsViewedDate", Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture));

        // For the language "german" this tries "title_german", then "title_english", and ends with
        // empty text.
        string Worded(string prefix) => ad.GetValueOrDefault(prefix + Master.CurrentLanguage) ?? ad.GetValueOrDefault(prefix + "english", "");
    }
}
