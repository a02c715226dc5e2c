namespace Sorvani.UI;

/// <summary>The scene's view switcher.</summary>
public class MenuMaster : ViewSwitcher
{
    public static MenuMaster? instance { get => field.Live(); set; }

    /// <summary>Leaves this scene for another at the end of the frame.</summary>
    public static void PlaySceneLevel(string Scene)
    {
        Log.Info("Play scene " + Scene);
        InputManager.ScreenSleepNever();
        QualitySet.ReleaseMemoryIfAsked();
        Stage.LoadScene(Scene);
    }

    /// <summary>Makes a play the current one and opens the pre-flight panel on it.</summary>
    /// <param name="returnView">The screen to reopen after the flight.</param>
    public static void OpenPreFlight(PlayBox play, string returnView)
    {
        Master.currentPlayBox = play;
        Master.AutoStartNext = false;
        Master.SelectedSceneName = "level1";
        Master.ActiveMenu = returnView;
        if (instance?.Loading is not { } panel)
            return;
        panel.SetActive(true);
        panel.Send("FadeIn");
    }

    protected override void OnCreate()
    {
        instance = this;
        if (!Master.Ads || Stage.Find("iAD") != null)
            return;
        Resources.Instantiate("Menu/iAD");
        iAD.StaticLoadInterstitial();
    }
}
