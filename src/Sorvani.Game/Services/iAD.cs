/*
 * Turns requests for an advertisement into log lines, analytics events and a result code. The
 * static methods find the one live component through getIADComponent and pass the tag to
 * ShowInterstitial, which asks isValidMoment whether the moment counts. That check uses the rules
 * in Repetitions, a static table that LoadRepetition fills when the component is created. Callers
 * choose their next step from the returned code.
 */
namespace Sorvani.Services;

/// <summary>
/// Counts the moments at which an advertisement could appear. There is no advertising service, so nothing is ever shown and every
/// continuation runs at once.
/// </summary>
public class iAD : Component
{
    public enum WhatOccurAfterShowAds { ADS_NO_SHOWED, ADS_SHOWED, PROMPT_POPUP }

    public const string MENU_FIRSTTIME = "menu_firsttime", GAME_START = "game_start", GAME_END = "game_end", GAME_LEGACY = "game_legacy";

    public const string BANNER_CAREER = "banner_career", BANNER_LOAD_LEVEL = "banner_load_level", BANNER_GAME_PAUSE = "banner_game_pause",
        BANNER_GAME_END_FAIL = "banner_game_end_fail", BANNER_GAME_END_WIN = "banner_game_end_win";

    static readonly (string Tag, string Rule)[] DefaultRules =
        [(MENU_FIRSTTIME, "1440:1;1440:1;30:1"), (GAME_END, "0:1"), (GAME_START, "0:0"), (GAME_LEGACY, "0:0")];

    /// <summary>
    /// Shared by all callers and keyed by moment tag. A tag without an entry never counts as a
    /// valid moment.
    /// </summary>
    public static Dictionary<string, AdsRepetitions> Repetitions { get; } = [];

    /// <summary>Reads each moment's rule from the settings. Rules that are already loaded stay.</summary>
    public static void LoadRepetition()
    {
        // TryAdd keeps an existing rule together with its counters, so creating the component
        // again does not restart the counting.
        foreach (var (tag, rule) in DefaultRules)
            Repetitions.TryAdd(tag, AdsRepetitions.Parse(tag, SettingsStore.GetText(tag, rule)));
    }

    /// <summary>
    /// Null when advertisements are off or no object of that name is on the stage. The name must
    /// match the one given in OnCreate.
    /// </summary>
    public static iAD? getIADComponent() => Master.Ads ? Stage.Find("iAD")?.Get<iAD>() : null;

    /// <summary>Whether a moment counts now. Every call that reaches the rule moves its counters.</summary>
    public static bool isValidMoment(string tag)
    {
        // During unpaused play or a replay, the method returns before canShow is called, so the
        // counters stay untouched. The main menu scene is exempt from this.
        var flying = (Master.GameState == eGameState.PLAYING && !Master.Paused) || Master.Replay;
        if (flying && Stage.SceneName != Master.MainMenuLevelName)
            return false;
        return Repetitions.TryGetValue(tag, out var rule) && rule.canShow();
    }

    public static bool IsInterstitialAvailable(string tag) => true;

    public static void StaticLoadInterstitial() => getIADComponent()?.LoadInterstitial();

    public static WhatOccurAfterShowAds StaticShowInterstitial(string tag, Action? callOnPopupClose = null)
    {
        if (!Master.Ads)
            return WhatOccurAfterShowAds.ADS_NO_SHOWED;
        // With advertisements on but no component found, the result is ADS_SHOWED.
        // ShowEndOrStartInterstitialAndCall then skips the start moment.
        return getIADComponent()?.ShowInterstitial(tag) ?? WhatOccurAfterShowAds.ADS_SHOWED;
    }

    public static WhatOccurAfterShowAds StaticShowInterstitialAndCall(string tag, Action callOnPopupClose)
    {
        var result = StaticShowInterstitial(tag, callOnPopupClose);
        callOnPopupClose();
        return result;
    }

    /// <summary>
    /// Tries the end moment first and the start moment only if the first reports ADS_NO_SHOWED.
    /// continueProcess runs once on either path: StaticShowInterstitial does not call it, so this
    /// method or StaticShowInterstitialAndCall must.
    /// </summary>
    public static void ShowEndOrStartInterstitialAndCall(Action continueProcess)
    {
        if (StaticShowInterstitial(GAME_END, continueProcess) == WhatOccurAfterShowAds.ADS_NO_SHOWED)
            StaticShowInterstitialAndCall(GAME_START, continueProcess);
        else
            continueProcess();
    }

    public static void LoadBannerIfNeeded(string tag) { }

    public static void HideBannerIfNeeded() { }

    public static void LoadInterstitialIfNeeded() { }

    public void LoadBanner(string tag) { }

    public void HideBanner() { }

    public void LoadInterstitial() => Log.Info("Interstitial requested");

    /// <summary>
    /// The result is the same whether or not the moment is valid; validity decides only if an
    /// analytics event is sent.
    /// </summary>
    public WhatOccurAfterShowAds ShowInterstitial(string tag)
    {
        Log.Info("Ad moment " + tag);
        if (isValidMoment(tag))
            KAnalytics.DesignEvents("VIEWADS", "VideoTotal", tag, App.IsOnline ? "Online" : "Offline");
        return WhatOccurAfterShowAds.ADS_NO_SHOWED;
    }

    protected override void OnCreate()
    {
        // getIADComponent looks the object up by this name, and keeping it across scenes lets
        // later scenes find it.
        Object.Name = "iAD";
        Object.KeepAcrossScenes = true;
        LoadRepetition();
    }
}
