/*
 * Shows one play's state, texts, colours and stars on the widgets beside it, and opens its
 * briefing on a click. The owner sets playBox and locked and then calls BuildFromData; changing
 * the fields alone redraws nothing. BuildFromData first works out the icon style and the state
 * text, and the Show methods draw from these.
 */
namespace Sorvani.UI;

/// <summary>One entry of a scenario menu: shows a play on its sibling widgets and starts it when clicked.</summary>
public class PlayBoxManager : Component
{
    public enum IconStyle
    {
        Play,
        Completed,
        Retry,
        Lock,
    }

    const float Lit = 0.75f;

    /// <summary>
    /// Indexed by the numeric value of IconStyle, so the order here must match the enum's.
    /// </summary>
    static readonly string[] IconSprites = ["icon_play", "icon_completed", "icon_restart_do_better", "icon_locked"];
    static readonly Color CompletedColor = new(0.30980393f, 0.52156866f, 0.25882354f);
    static readonly Color LockedColor = new(0.75f, 0.75f, 0.75f, 0.75f);
    static readonly Color OpenColor = new(0.2627451f, 0.5058824f, 0.6509804f);

    public PlayBox? playBox;
    public bool locked;
    public string stateText = "";

    protected override void OnStart() => BuildFromData();

    public void BuildFromData()
    {
        // Without a play the widgets keep what they show, and OnClick does nothing.
        if (playBox is not { } play)
            return;

        // ReadState also sets stateText, which ShowTexts prints, so it has to run first.
        var style = ReadState(play);
        ShowTexts(play, style);
        ShowBox(play, style);
        ShowStar("StarGold", play, 3);
        ShowStar("StarSilver", play, 2);
        ShowStar("StarBronze", play, 1);
    }

    public void OnClick()
    {
        if (playBox != null && !locked)
            MenuMaster.OpenPreFlight(playBox, "Campaign");
    }

    static Color White(float alpha) => new(1, 1, 1, alpha);

    IconStyle ReadState(PlayBox play)
    {
        if (play.isMission)
            return ReadState(play.mission!.triedAlmostOne, play.mission!.success, "mission_locked", "mission_completed", "mission_retry");
        if (play.isChallenge)
            return ReadState(play.challenge!.triedAlmostOne, play.challenge!.hasGold(),
                "challenge_locked", "challenge_perfect", "challenge_retry");
        // Other kinds keep no record of tries, so they get the play icon, and stateText stays as
        // it was.
        return IconStyle.Play;
    }

    IconStyle ReadState(bool tried, bool completed, string lockedKey, string completedKey, string retryKey)
    {
        // The first matching row wins: a lock hides any record, and an untried play has no state
        // text. For example, unlocked, tried and not completed falls through to Retry.
        var (style, key) = (locked, tried, completed) switch
        {
            (true, _, _) => (IconStyle.Lock, lockedKey),
            (_, false, _) => (IconStyle.Play, null),
            (_, _, true) => (IconStyle.Completed, completedKey),
            _ => (IconStyle.Retry, retryKey),
        };
        stateText = key == null ? "" : Strings.Get(key);
        return style;
    }

    void ShowTexts(PlayBox play, IconStyle style)
    {
        Sibling<Label>("Title")?.Text = play.Title;
        // Finished and locked plays get a dimmer title, so that those still to be played stand
        // out.
        Sibling<Label>("Title")?.Color = White(style == IconStyle.Completed || locked ? 0.35f : Lit);
        Sibling<Label>("Airport")?.Text = play.Airport;
        Sibling<Label>("Nation")?.Text = play.Nation;
        Sibling<Label>("StateText")?.Text = play.isOnline ? $"{Strings.Get("challenge_online")} {stateText}" : stateText;
        Sibling<Label>("Number")?.Text = $"{play.subLevel + 1:00}";
    }

    void ShowBox(PlayBox play, IconStyle style)
    {
        if (Sibling<Sprite>("icon") is { } icon)
        {
            icon.SpriteName = IconSprites[(int)style];
            icon.Color = White(locked ? Lit : 0.215f);
        }

        if (Get<Sprite>() is { } box)
        {
            box.SpriteName = play.isOnline ? "box_mission_online" : "box_mission";
            // ReadState never gives Completed for a locked box, so the first two cases cannot both
            // apply.
            box.Color = style == IconStyle.Completed ? CompletedColor : locked ? LockedColor : OpenColor;
        }

        Get<Button>()?.Interactable = !locked;
    }

    void ShowStar(string name, PlayBox play, int starsNeeded)
    {
        if (Sibling<Sprite>(name) is not { } star)
            return;

        // A locked box shows its lock alone, not stars that an old record would give it.
        star.Object.SetActive(play.isChallenge && !locked);
        // Stars light up from bronze: with 2 stars, bronze and silver get alpha 0.75 and gold
        // stays at 0.1.
        star.Color = White(play.stars >= starsNeeded ? Lit : 0.1f);
    }

    /// <summary>
    /// Gives null when the parent, the child or its component is missing. Callers then skip the
    /// write, so a box may leave out widgets it has no room for.
    /// </summary>
    T? Sibling<T>(string name) where T : Component => Object.Parent?.FindChild(name)?.Get<T>();
}
