/*
 * Opens the intro scene at start and offers a separate chain that leads there through the remote
 * configuration. DownloadRemoteConfig stores the fetched settings and passes to
 * CheckPrivacyUpdate, which shows the notice or goes on to CheckAppUpdate. That check opens the
 * update popup or the intro. While the notice or the popup is up, the chain waits for
 * AcceptPrivacy or Close to carry it on. The steps hand values to each other through the settings
 * store.
 */
using System.Globalization;

namespace Sorvani.Services;

/// <summary>
/// The boot scene's component. It opens the intro at once; the configuration download, with the privacy notice and the update popup that
/// follow it, runs only when something starts it.
/// </summary>
public class RemoteConfig : Component
{
    const float TimeOut = 5;

    /// <summary>The address of the folder that holds the configuration files.</summary>
    public string ConfigUrlPrefix = "";

    /// <summary>The version of the privacy notice that is shown.</summary>
    public string CodicePrivacy = "";

    public SceneObject? goPrivacyText, goAcceptButton, goLinkButton, goLogo;
    public Label titleLabel = null!, linkLabel = null!, acceptLabel = null!;
    public SceneObject UpdatePopup = null!, UpdateLaterButton = null!;

    public void LoadIntroScene()
    {
        QualitySet.ReleaseMemoryIfAsked();
        Stage.LoadScene("intro");
    }

    public IEnumerator<Wait> DownloadRemoteConfig()
    {
        // Written before the request, so it records the last attempt, whether or not that
        // succeeds.
        SettingsStore.SetText("LastDownloadConfig", Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture));
        using var download = new Download($"{ConfigUrlPrefix}/{ConfigFile.FileName}");
        var duration = 0f;
        while (!download.IsDone && duration < TimeOut)
        {
            duration += Clock.DeltaTime;
            yield return Wait.NextFrame;
        }

        // A timeout skips Apply, so nothing is stored. The chain goes on after any outcome, using
        // the settings already in the store.
        KAnalytics.DesignEvents("REMOTECONFIG", duration >= TimeOut ? "Timeout" : Apply(download));
        CheckPrivacyUpdate();
    }

    public void CheckPrivacyUpdate()
    {
        var remote = SettingsStore.GetText(ConfigFile.PrivacyVersion);
        // An empty CodicePrivacy matches no version, so the notice is shown even when the stored
        // version is empty too.
        if (SettingsStore.GetText(ConfigFile.PrivacyShow) != "YES" || (CodicePrivacy != "" && CodicePrivacy == remote))
        {
            CheckAppUpdate();
            return;
        }

        // Set before the player answers, because AcceptPrivacy stores this value as the accepted
        // version.
        CodicePrivacy = remote;
        titleLabel.Text = Worded(ConfigFile.PrivacyTitle);
        goPrivacyText?.Require<Label>().Text = Worded(ConfigFile.PrivacyText);
        linkLabel.Text = Worded(ConfigFile.PrivacyLinkLabel);
        acceptLabel.Text = Worded(ConfigFile.PrivacyAcceptLabel);
        goPrivacyText?.SetActive(true);
        goAcceptButton?.SetActive(true);
        goLinkButton?.SetActive(true);
        goLogo?.SetActive(false);
    }

    public void CheckAppUpdate()
    {
        // With no required version stored, the game's own version is compared with itself, which
        // is not newer, so the intro opens.
        if (ConfigFile.NeedsUpdate(SettingsStore.GetText(ConfigFile.RequiredVersion, DynamicBuildCode.VersionCode)))
            ShowAppUpdatePopup(SettingsStore.GetText(ConfigFile.UpdateMandatory) == "YES");
        else
            LoadIntroScene();
    }

    public void ShowAppUpdatePopup(bool mandatoryUpdate)
    {
        KAnalytics.DesignEvents("POPUPUPDATE", "View");
        UpdatePopup.SetActive(true);
        // A mandatory update hides the button for later; UpdateNow opens the store page but leaves
        // the popup up.
        UpdateLaterButton.SetActive(!mandatoryUpdate);
    }

    public void GoToPrivacyLink() => App.OpenLink(SettingsStore.GetText(ConfigFile.PrivacyLink));

    public void AcceptPrivacy()
    {
        SettingsStore.SetText("PRIVACY_VER", CodicePrivacy);
        CheckAppUpdate();
    }

    public void UpdateNow()
    {
        KAnalytics.DesignEvents("POPUPUPDATE", "Ok");
        App.OpenLink(Master.MarketUrl);
    }

    public void Close()
    {
        KAnalytics.DesignEvents("POPUPUPDATE", "Later");
        LoadIntroScene();
    }

    protected override void OnStart() => LoadIntroScene();

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape))
            App.Quit();
    }

    /// <summary>
    /// Joins key and suffix, so "PRIVACY_TITLE_" becomes "PRIVACY_TITLE_EN" for English and for a
    /// language without a suffix of its own.
    /// </summary>
    static string Worded(string key) => SettingsStore.GetText(key + ConfigFile.LanguageSuffix);

    /// <summary>Stores what a finished download holds, and names the outcome.</summary>
    static string Apply(Download download)
    {
        if (!download.Succeeded)
            return "DownloadError";
        // Tested before parsing, because an empty text would parse to no entries and be reported
        // as "Updated".
        if (download.Text == "")
            return "Empty";
        if (ConfigFile.Parse(download.Text) is not { } entries)
            return "ParsingError";
        // Store keeps only the permitted keys, and a key absent from the file retains its earlier
        // value.
        ConfigFile.Store(entries);
        return "Updated";
    }
}
