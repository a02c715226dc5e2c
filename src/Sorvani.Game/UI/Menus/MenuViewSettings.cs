/*
 * Runs the settings screen: InitView loads the controls and remembers their starting values, and
 * Home applies them, reports what changed and saves. Tabs change in two steps, as FadeToPanel
 * picks the next panel and starts the fade, and CrossFadeMiddle makes the swap. The name of the
 * last panel is stored, which is also how OpenAt selects where the screen opens. The detail level
 * is an exception to the wait for Home, since QualityChanged stores it at once.
 */
using System.Globalization;

namespace Sorvani.UI;

/// <summary>The settings screen's panels. Values are applied and stored when the player leaves by <see cref="Home"/>.</summary>
public partial class MenuViewSettings : MenuView
{
    const string Category = "SETTINGS";
    const string PanelKey = "LastSettings";

    /// <summary>
    /// The order matters, because the quality slider's position is the index divided by 2.
    /// </summary>
    static readonly string[] DetailLevels = [QualitySet.Low, QualitySet.Medium, QualitySet.Full];

    public List<SceneObject> Panels = [];
    public MenuCrossFade CrossFade = null!;
    public SceneObject Keys = null!, systemAndroid = null!;
    public SceneObject? systemIOS, systemStandalone, useAccellerometerSubPanel, controlsButton;

    /// <summary>Switches, on at exactly 1.</summary>
    public Slider SldMaster = null!, SldRadio = null!, SldMusic = null!;

    /// <summary>These act when they reach 1.</summary>
    public Slider SldReset = null!, SldKeys = null!;

    public Slider SldMusicVolume = null!, SldSensitivity = null!, SldQuality = null!;
    public Slider? metroQuality;
    public Label LblQuality = null!, Title = null!;
    public TextInput InpPilot = null!;
    public PopupList resolutionList = null!;
    public Setting_SelectLanguage[] languages = [];

    SceneObject? ActivePanel, nextPanel;
    /// <summary>
    /// What the screen opened with. Home compares the quality with it, and NameIsEdited the name.
    /// </summary>
    string originalQuality = "", originalName = "";

    /// <summary>The sliders' values when the screen opened.</summary>
    float master, radio, music, musicVolume, sensitivity;

    /// <summary>False until the resolution list has announced the choice it starts with.</summary>
    bool started;

    static string Quality => SettingsStore.GetText(QualitySet.DetailLevelKey, DetailLevels[0]);

    bool NameIsEdited => InpPilot.Text != originalName;

    public static void OpenAt(string panel)
    {
        // Must be stored before Open, because InitView reads it to choose the panel.
        SettingsStore.SetText(PanelKey, panel);
        Open("Settings");
    }

    public override void InitView()
    {
        iAD.HideBannerIfNeeded();
        base.InitView();
        // ShowPanel hides only the panel it knows as active, so the others have to be switched off
        // here.
        Panels.ForEach(panel => panel.SetActive(false));
        // A stored name that matches no panel falls back to the first, so Panels must not be
        // empty.
        ShowPanel(PanelNamed(SettingsStore.GetText(PanelKey, "Profile")) ?? Panels[0]);
        // A tab button belongs to a panel by having the same name.
        FocusOn(Object.GetAllInChildren<Button>().FirstOrDefault(tab => tab.Name == ActivePanel!.Name)?.Object);

        foreach (var unused in new[] { useAccellerometerSubPanel, controlsButton, systemIOS, systemStandalone })
            unused?.SetActive(false);
        Keys.SetActive(Master.InputKeyboard);
        systemAndroid.SetActive(true);

        LoadControls();
        MarkCurrentLanguage();
        Title.Text = $"{Master.ProductName} {DynamicBuildCode.VersionCode}";
        UpdateStatsLabels();
    }

    /// <summary>The language shown has its name in green, from the moment the screen opens.</summary>
    void MarkCurrentLanguage()
    {
        foreach (var language in languages)
        {
            // Case is ignored, so the two codes may differ in it.
            var current = language.LanguageTarget.Equals(Master.CurrentLanguage, StringComparison.OrdinalIgnoreCase);
            language.Require<Button>().NormalColor = current ? Theme.Good : Color.White;
        }
    }

    public void Home()
    {
        // A switch left anywhere short of 1 counts as off.
        BackgroundMusicManager.SoundOn = SldMaster.Value == 1;
        BackgroundMusicManager.MusicEnabled = SldMusic.Value == 1;
        BackgroundMusicManager.MusicVolume = SldMusicVolume.Value;
        BackgroundMusicManager.AudioRadioEnabled = SldRadio.Value == 1;
        SettingsStore.SetText("AudioRadioEnabled", BackgroundMusicManager.AudioRadioEnabled ? "1" : "");
        Master.Sensitivity = SldSensitivity.Value;
        ReportChanges();
        if (NameIsEdited)
            Master.Username = InpPilot.Text;
        // The level is already stored; the quality is set up again only if it differs from the one
        // at opening, so going there and back costs nothing.
        if (Quality != originalQuality)
            QualitySet.Init();
        SettingsStore.Save();
        Open("Home");
    }

    public void System() => FadeToPanel("System");

    public void Profile() => FadeToPanel("Profile");

    public void Controls() => FadeToPanel("Controls");

    public void Audio() => FadeToPanel("Audio");

    public void Info() => FadeToPanel("Info");

    public void CrossFadeMiddle()
    {
        // Null when no tab was chosen yet or its name matched no panel. The current panel then
        // stays.
        if (nextPanel == null)
            return;
        ShowPanel(nextPanel);
        SettingsStore.SetText(PanelKey, nextPanel.Name);
    }

    /// <summary>
    /// Joins the pieces between line breaks and tabs without a space, so the name stays on one
    /// line.
    /// </summary>
    public void PilotNameChange() => InpPilot.Text = string.Concat(InpPilot.Text.Split('\n', '\r', '\t'));

    public void QualityChanged()
    {
        // Rounds to the nearest of three levels: 0.3 * 2 = 0.6 becomes 1, which is Medium.
        SettingsStore.SetText(QualitySet.DetailLevelKey, DetailLevels[(int)MathF.Round(SldQuality.Value * 2)]);
        LblQuality.Text = Strings.Get(Quality);
    }

    public void ChangeResolution()
    {
        // The list's first announcement is only its starting choice and must not change the
        // resolution. After that, in full screen, 1280x720 is split into 1280 and 720; a value
        // without an x is ignored, and parts that are not numbers make the parse throw.
        if (App.Host.IsFullScreen && started && resolutionList.Value.Split('x', 2) is [var width, var height])
        {
            App.Host.RequestResolution(int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture));
            SettingsStore.SetText("screen_fullscreen", resolutionList.Value);
        }
        started = true;
    }

    /// <summary>
    /// Gives steps 0 to 5. The added 0.09 keeps a product just under a whole number from being cut
    /// down: 2.99 becomes 3.08 and so 3. The slider must be present here.
    /// </summary>
    public void QualityChangedMetro() => SettingsStore.SetInt("MetroQuality", (int)(metroQuality!.Value * 5 + 0.09f));

    /// <summary>
    /// Acts only at the far end, so a partial slide does nothing.
    /// </summary>
    public void Reset()
    {
        if (SldReset.Value == 1)
            Open("Reset");
    }

    public void SetupKeys()
    {
        if (SldKeys.Value == 1)
            Open("Keys");
    }

    public void JoyBinding() => Open("Joymapping");

    public void updateLanguage()
    {
        MarkCurrentLanguage();
        // A name the player is typing is kept. Otherwise the text and originalName change
        // together, so the new text does not count as an edit.
        if (!NameIsEdited)
            InpPilot.Text = originalName = Master.ShownUsername;
        LblQuality.Text = Strings.Get(Quality);
        UpdateStatsLabels();
    }

    /// <summary>
    /// Each value goes to the slider and to its remembered copy in one assignment, so ReportChanges
    /// starts with no differences.
    /// </summary>
    void LoadControls()
    {
        SldMaster.Value = master = BackgroundMusicManager.SoundOn ? 1 : 0;
        SldRadio.Value = radio = BackgroundMusicManager.AudioRadioEnabled ? 1 : 0;
        SldMusic.Value = music = BackgroundMusicManager.MusicEnabled ? 1 : 0;
        SldMusicVolume.Value = musicVolume = BackgroundMusicManager.MusicVolume;
        SldSensitivity.Value = sensitivity = Master.Sensitivity;
        // Both return to 0, so that the player has to slide them all the way again.
        SldKeys.Value = SldReset.Value = 0;
        InpPilot.Text = originalName = Master.ShownUsername;
        originalQuality = Quality;
        LblQuality.Text = Strings.Get(originalQuality);
        // IndexOf gives -1 for an unknown level, which Max turns into the first. Medium, at index
        // 1, puts the slider at 0.5.
        SldQuality.Value = Math.Max(0, Array.IndexOf(DetailLevels, originalQuality)) / 2f;
    }

    /// <summary>
    /// Sends one event for each setting that differs from its opening value, however often it was
    /// moved in between. A setting moved and put back sends none.
    /// </summary>
    void ReportChanges()
    {
        if (NameIsEdited)
            KAnalytics.DesignEvents(Category, "Profile", "EditName");
        Report(SldMaster, master, "Audio", "MasterVolume");
        Report(SldRadio, radio, "Audio", "Radio");
        Report(SldMusic, music, "Audio", "Music");
        Report(SldMusicVolume, musicVolume, "Audio", "MusicVolume");
        Report(SldSensitivity, sensitivity, "Controls", "Sensitivity");

        static void Report(Slider slider, float before, string panel, string setting)
        {
            // Tolerates tiny float differences.
            if (!Scalar.AlmostEqual(slider.Value, before))
                KAnalytics.DesignEvents(Category, panel, setting);
        }
    }

    SceneObject? PanelNamed(string name) => Panels.Find(panel => panel.Name == name);

    void FadeToPanel(string name)
    {
        // An unknown name leaves null here; the fade still runs, but CrossFadeMiddle then swaps
        // nothing.
        nextPanel = PanelNamed(name);
        CrossFade.CrossFade();
    }

    void ShowPanel(SceneObject panel)
    {
        // Hiding comes first, so that showing the panel that is already active leaves it on.
        ActivePanel?.SetActive(false);
        ActivePanel = panel;
        panel.SetActive(true);
        KAnalytics.DesignEvents(Category, panel.Name, "View");
    }
}
