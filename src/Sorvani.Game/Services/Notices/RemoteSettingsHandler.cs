namespace Sorvani.Services;

/// <summary>Asks for an update when the remote settings require a newer version. Its object must last across scenes.</summary>
public class RemoteSettingsHandler : Component
{
    /// <summary>The empty scene behind the popup.</summary>
    public const string BlankScene = "black";

    public SceneObject m_updatePopup = null!, m_updateLaterButton = null!;

    Action? m_handler;

    public void HandleRemoteUpdate()
    {
        if (ConfigFile.NeedsUpdate(RemoteSettings.GetText(ConfigFile.RequiredVersion, DynamicBuildCode.VersionCode)))
            ShowPopup(RemoteSettings.GetText(ConfigFile.UpdateMandatory, "NO") != "YES");
    }

    public void ShowPopup(bool updateLaterButtonActive)
    {
        // Once the player has put the update off there is no popup left, and the blank scene would have no way out.
        if (m_updatePopup.IsDestroyed)
            return;
        if (Stage.SceneName != BlankScene)
            Stage.LoadScene(BlankScene);
        KAnalytics.DesignEvents("POPUPUPDATE", "View");
        m_updatePopup.SetActive(true);
        m_updateLaterButton.SetActive(updateLaterButtonActive);
    }

    public void UpdateNow()
    {
        KAnalytics.DesignEvents("POPUPUPDATE", "Ok");
        App.OpenLink(Master.MarketUrl);
    }

    public void Close()
    {
        Stage.LoadScene(Master.MainMenuLevelName);
        KAnalytics.DesignEvents("POPUPUPDATE", "Later");
        m_updatePopup.Destroy();
    }

    protected override void OnStart()
    {
        RemoteSettings.Updated += m_handler = HandleRemoteUpdate;
        Run(RemoteSettings.Refresh());
    }

    protected override void OnDestroy() => RemoteSettings.Updated -= m_handler;
}
