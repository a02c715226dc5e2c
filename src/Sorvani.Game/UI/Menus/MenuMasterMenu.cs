namespace Sorvani.UI;

/// <summary>The menu scene's switcher, which puts things back in order each time the player returns from a flight.</summary>
public class MenuMasterMenu : MenuMaster
{
    const float RatePromptDelay = 2;
    const float DownloadTimeout = 30;

    static int lastMusic = -1;

    /// <summary>Fetches the house advertisement list, unless one is stored.</summary>
    public IEnumerator<Wait> DownloadHouseAds()
    {
        if (SettingsStore.Has("KovaltAds") || !App.IsOnline)
            return Enumerable.Empty<Wait>().GetEnumerator();
        return RemoteFiles.FetchText(ContentServer.AddressOf(ContentServer.MarketFile("ads")), DownloadTimeout, text =>
        {
            var firstLine = text.Split('\n')[0];
            if (!MenuViewKovaltAds.IsAnAd(text) || firstLine == SettingsStore.GetText("KovaltAdsId", ""))
                return;
            SettingsStore.SetText("KovaltAdsId", firstLine);
            SettingsStore.SetText("KovaltAds", text);
        });
    }

    /// <summary>Keeps the weather reports of the downloaded text, if it holds any.</summary>
    public IEnumerator<Wait> DownloadMeteo() => RemoteFiles.FetchText(ContentServer.AddressOf("meteo.txt"), DownloadTimeout, text =>
    {
        if (KW_Main.ReportsIn(text) is not "" and var reports)
            SettingsStore.SetText("Meteo", reports);
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        QualitySet.Init();
    }

    protected override void OnStart()
    {
        InputManager.ScreenSleepSystem();
        Clock.Scale = 1;
        Resources.ReleaseUnused();
        iAD.HideBannerIfNeeded();
        if (Stage.Find("Manager") == null)
            Resources.Instantiate("Menu/Manager");

        LoadView(string.IsNullOrEmpty(Master.ActiveMenu) ? StartView : Master.ActiveMenu);

        Master.IntroMusicPlayed = true;
        lastMusic = lastMusic == 0 ? 2 : 0;
        BackgroundMusicManager.FadeToMusic(lastMusic);
        After(RatePromptDelay, () => RatePromptScript.Prompt?.Ask());
    }
}
