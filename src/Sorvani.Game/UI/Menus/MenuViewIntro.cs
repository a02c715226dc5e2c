/*
 * Prepares the game's shared state, then runs PlayJingle as a routine that fades the panel while
 * the sound plays and finally loads the menu scene. TryShowAd is a second way to the same scene,
 * with a wait for an advertisement in between. Both ways end in LoadMenu.
 */
namespace Sorvani.UI;

/// <summary>The opening screen: plays the jingle, fades, and loads the menus.</summary>
public class MenuViewIntro : MenuView
{
    /// <summary>Falls by one a second during the jingle; the panel shows it from 1 down.</summary>
    public float panelStartAlpha = 3.5f;

    /// <summary>The game time after which the ad routine stops waiting.</summary>
    public float menuSceneMaxDelay = 10;

    public override void InitView()
    {
        if (App.IsOnline)
            KAnalytics.DesignEvents("ONLINE", "Online", "Local");
        else
            KAnalytics.DesignEvents("ONLINE", "Offline");
        Master.SetUp();
        base.InitView();
        Clock.Scale = 1;
        InputManager.ScreenSleepNever();
        QualitySet.Init();
        ActivityIndicator.Instance?.Show(false);
        Run(PlayJingle(Require<SoundSource>(), Require<Panel>()));
    }

    public void TryShowAd()
    {
        if (Master.Ads && iAD.isValidMoment(iAD.MENU_FIRSTTIME))
            Run(WaitForAd());
        else
            LoadMenu();
    }

    IEnumerator<Wait> PlayJingle(SoundSource audioSource, Panel panel)
    {
        yield return Wait.Seconds(1);
        audioSource.Play();
        while (audioSource.IsPlaying)
        {
            // Starting from 3.5, the value stays above 1 for the first 2.5 seconds and reaches 0
            // after 3.5. The loop ends with the sound, not with the fade.
            panel.Alpha = panelStartAlpha -= Clock.DeltaTime;
            yield return Wait.NextFrame;
        }
        LoadMenu();
    }

    IEnumerator<Wait> WaitForAd()
    {
        ActivityIndicator.Instance?.Show(false);
        menuSceneMaxDelay = RemoteSettings.GetFloat("MENU_SCENE_MAX_DELAY", menuSceneMaxDelay);
        // The limit is compared with the running game time, not with the time spent here: with a
        // limit of 10, a wait that begins at 8 lasts two seconds at most, and one that begins at
        // 12 is skipped.
        while (!iAD.IsInterstitialAvailable(iAD.MENU_FIRSTTIME) && Clock.Time < menuSceneMaxDelay)
            yield return Wait.NextFrame;
        ActivityIndicator.Instance?.Hide();
        // Asked again because the loop also ends when the time is up.
        if (iAD.IsInterstitialAvailable(iAD.MENU_FIRSTTIME))
            iAD.StaticShowInterstitial(iAD.MENU_FIRSTTIME);
        yield return Wait.NextFrame;
        LoadMenu();
    }

    static void LoadMenu()
    {
        QualitySet.ReleaseMemoryIfAsked();
        Stage.LoadScene(Master.MainMenuLevelName);
    }
}
