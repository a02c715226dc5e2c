/*
 * Builds the settings screen: a column of four tabs at the left and a card at the right on which
 * their panels share one place. AddTab makes a tab with its inactive panel, and hands the content
 * object to one of the four methods that fill it. These set out their controls with AddRow, which
 * counts rows downwards from the top of the content, and store them in the view's fields. Since
 * AddTab places a tab by the number of panels so far, the order of its calls is the order on
 * screen.
 */
using static Sorvani.Content.Screens.Layout;

namespace Sorvani.Content.Screens;

static class SettingsScreen
{
    const float TabWidth = 248, TabPitch = ActionHeight + Theme.Unit, Top = 264;
    /// <summary>
    /// Tabs, gap and card fill Width; Inner leaves a margin of 40 at either side of the card.
    /// </summary>
    const float CardWidth = Width - TabWidth - Gap, CardHeight = 608, Inner = CardWidth - 80;
    const float RowHeight = 88, ControlWidth = 360;

    /// <summary>
    /// Id goes to the language setting, while Name is shown as it stands, untranslated, so that
    /// speakers recognise their own language. The width of the buttons follows from the length of
    /// this list.
    /// </summary>
    static readonly (string Id, string Name)[] Languages =
    [
        ("english", "English"), ("chinese", "中文"), ("italian", "Italiano"), ("french", "Français"),
        ("german", "Deutsch"), ("spanish", "Español"), ("russian", "Русский"),
    ];

    public static void Add(SceneObject screens)
    {
        var view = screens.AddView<MenuViewSettings>("Settings");
        view.Object.AddBackdrop("settings", brightness: 0.6f);
        var main = view.Main!;
        main.AddHeader("ui_settings", view.Home);
        view.Title = main.AddLabel("Version", "", 16, 400, Pivot.Right).Tinted(Theme.DimText).At(Right, HeaderY);
        main.AddCard("Card", CardWidth, CardHeight).At(Right - CardWidth / 2, Top - CardHeight / 2);

        var panels = main.AddPanel("Panels", depth: 1).Object;
        view.CrossFade = panels.Add(new MenuCrossFade { Target = view.Object, ModeIn = true });
        AddProfile(AddTab("Profile", "icon_pilot", view.Profile), view);
        AddSystem(AddTab("System", "icon_system", view.System), view);
        AddControls(AddTab("Controls", "icon_pad", view.Controls), view);
        AddAudio(AddTab("Audio", "icon_audio", view.Audio), view);

        // Adds a tab and its panel, which marks the tab while it is shown. Returns the panel's content.
        SceneObject AddTab(string name, string icon, Action clicked)
        {
            // Panels.Count is the number of tabs already made, 0 for Profile and 3 for Audio, so y
            // must be read before this panel is added to the list.
            var y = Top - ActionHeight / 2 - view.Panels.Count * TabPitch;
            // The name doubles as text key, "Profile" giving "settings_profile". The invariant
            // lower case keeps the key the same under every system language.
            main.AddAction(name, "settings_" + name.ToLowerInvariant(), icon, clicked, TabWidth, ButtonStyle.Card).At(Left + TabWidth / 2, y);
            var panel = panels.AddChild(name).SetActive(false);
            panel.AddBox("Mark", 4, 32, Theme.Accent).At(Left + TabWidth - 10, y);
            view.Panels.Add(panel);
            // The origin is the middle of the card, one Gap below its top, so rows have negative y
            // and x runs from -Inner / 2 to Inner / 2.
            return panel.AddChild("Content").At(Right - CardWidth / 2, Top - Gap);
        }
    }

    static void AddProfile(SceneObject panel, MenuViewSettings view)
    {
        view.InpPilot = AddRow(panel, 0, "settings_name", panel.AddTextInput("PilotName", ControlWidth, view.PilotNameChange));
        view.InpPilot.MaxLength = Master.LongestPilotName;
        // Names and values are two labels of many lines, side by side. They match line for line
        // just as long as size, line height and y are the same, which is why both come from Table.
        view.LabelResultNames = Table("Names", Pivot.TopLeft).Tinted(Theme.DimText).At(-Inner / 2, -RowHeight - Gap);
        view.LabelResult = Table("Values", Pivot.TopRight).At(Inner / 2, -RowHeight - Gap);

        Label Table(string name, Pivot pivot) =>
            panel.AddLabel(name, "", 16, Inner / 2, pivot).With(label => (label.Overflow, label.LineHeight) = (Overflow.Free, 1.62f));
    }

    static void AddSystem(SceneObject content, MenuViewSettings view)
    {
        var panel = view.systemAndroid = content.AddChild("Options");
        // The slider gives up 120 of the control's width: 112 for the label that names the level,
        // and 8 between them.
        view.SldQuality = AddRow(panel, 0, "settings_detail", panel.AddSlider("Quality", ControlWidth - 120, view.QualityChanged, steps: 3));
        view.LblQuality = panel.AddLabel("Detail", "", Theme.BodySize, 112).Bold().At(Inner / 2 - ControlWidth, -RowHeight / 2);

        // Reversed, so the last size that the host reports heads the list and is the default when
        // nothing is stored. With no sizes at all, the default is an empty string.
        var resolutions = App.Host.Resolutions.Reverse().Select(size => $"{size.Width}x{size.Height}").ToList();
        var resolution = SettingsStore.GetChoice(SettingsKeyNames.SCREEN_FULLSCREEN, resolutions, resolutions.FirstOrDefault(""));
        view.resolutionList = AddRow(panel, 1, "settings_resolution",
            panel.AddPopupList("Resolution", ControlWidth, resolutions, resolution, view.ChangeResolution));

        AddRowTitle(panel, 2, "settings_language");
        view.languages = [.. Languages.Select(language => AddLanguage(panel, view, language.Id, language.Name))];
        // The language row is taller than the others: title in row 2, buttons centred at -280,
        // rule at -330. The next row therefore starts at 3.75, which is why row numbers are
        // floats.
        Placing.Row(0, -3 * RowHeight - 16, Pivot.Center, Theme.Unit, view.languages);

        panel.AddRule(Inner).At(0, -3.75f * RowHeight);
        view.SldReset = AddRow(panel, 3.75f, "settings_reset", AddConfirm(panel, "Reset", "settings_reset_button", "icon_trash", view.Reset));
    }

    static void AddControls(SceneObject panel, MenuViewSettings view)
    {
        const float ButtonWidth = (Inner - Gap) / 2;
        view.SldKeys = AddConfirm(panel, "Keys", "settings_keys", "icon_keys", view.SetupKeys, ButtonWidth);
        view.Keys = view.SldKeys.Object;
        Placing.Row(0, -RowHeight / 2 - Theme.Unit, Pivot.Center, Gap,
            view.SldKeys, panel.AddButton("Joymapping", "settings_controller", view.JoyBinding, ButtonWidth, icon: "icon_pad"));
        // Drawn without a rule, as the key guide follows directly: the row ends at -176, and the
        // guide is placed at -198.
        view.SldSensitivity = AddRow(panel, 1, "settings_sensitivity", panel.AddSlider("Sensitivity", ControlWidth), ruled: false);
        KeyGuide.Add(panel, Inner).At(0, -2.25f * RowHeight);
    }

    static void AddAudio(SceneObject panel, MenuViewSettings view)
    {
        view.SldMaster = AddRow(panel, 0, "settings_sound", panel.AddSwitch("Sound"));
        view.SldRadio = AddRow(panel, 1, "settings_radio", panel.AddSwitch("Radio"));
        view.SldMusic = AddRow(panel, 2, "settings_music", panel.AddSwitch("Music"));
        view.SldMusicVolume = AddRow(panel, 3, "settings_volume", panel.AddSlider("MusicVolume", ControlWidth));
    }

    /// <summary>Sets a control at the right of a row, and names the row at its left.</summary>
    static T AddRow<T>(SceneObject panel, float row, string key, T control, bool ruled = true) where T : Component
    {
        AddRowTitle(panel, row, key);
        if (ruled)
            panel.AddRule(Inner).At(0, -(row + 1) * RowHeight);
        Placing.Row(Inner / 2, -(row + 0.5f) * RowHeight, Pivot.Right, 0, control);
        return control;
    }

    static void AddRowTitle(SceneObject panel, float row, string key)
    {
        // Stops one Padding short of the widest control. Each key needs a second text with the
        // ending "_hint".
        const float TextWidth = Inner - ControlWidth - Padding;
        panel.AddText(key, 20, TextWidth).At(-Inner / 2, 12 - (row + 0.5f) * RowHeight);
        panel.AddText(key + "_hint", 15, TextWidth).Tinted(Theme.DimText).At(-Inner / 2, -14 - (row + 0.5f) * RowHeight);
    }

    /// <summary>A confirming slider dressed as a button: one click throws it.</summary>
    static Slider AddConfirm(SceneObject panel, string name, string key, string icon, Action changed, float width = ControlWidth) =>
        panel.AddButton(name, key, null, width, icon: icon).With(button => button.Sounds = false)
            .Object.Add(new Slider { Steps = 2, FlipsOnClick = true, Changed = changed });

    /// <summary>The button tints its label, which marks the chosen language.</summary>
    static Setting_SelectLanguage AddLanguage(SceneObject panel, MenuViewSettings view, string id, string name)
    {
        // Makes the buttons and the units between them fill Inner: seven widths and six units add
        // up to Inner exactly.
        var width = (Inner + Theme.Unit) / Languages.Length - Theme.Unit;
        var button = panel.AddTile(id, null, width, Theme.ControlHeight);
        // With the label as its target, the button colours the text and not the tile.
        button.Target = button.Object.AddLabel("Label", name, 17, width - Gap, Pivot.Center);
        (button.HoverColor, button.NormalColor) = (null, Theme.Text);
        return button.Object.Add(new Setting_SelectLanguage { manager = view, LanguageTarget = id });
    }
}
