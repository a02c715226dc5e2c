/*
 * Builds the start-up screen with the privacy notice, and an update popup in two settings.
 * AddRemoteConfig makes the start-up screen and puts a popup on it, while the template set up by
 * Register makes a handler that carries a popup with a camera of its own. Both fill their popup
 * through FillUpdatePopup and keep the Later button it returns. The notice and the popups start
 * out of sight, and their objects are stored in the component that owns them.
 */
namespace Sorvani.Content.Screens;

/// <summary>The privacy notice and the update popup.</summary>
public sealed class NoticeScreens : IContentSet
{
    const float NoticeWidth = 880, NoticeHeight = 560, PopupWidth = 640, PopupHeight = 368;
    const float PopupCameraDepth = 85;

    public void Register() => Resources.RegisterTemplate("Menu/RemoteSettings", AddRemoteSettings);

    public static RemoteConfig AddRemoteConfig(SceneObject root)
    {
        var config = root.Add(new RemoteConfig { ConfigUrlPrefix = ContentServer.Folder });
        root.AddNight();
        var screen = WidgetRoot.AddTo(root.AddChild("UI Root")).Camera.Object;
        var main = screen.AddFitted("Main");
        config.goLogo = main.AddSprite("Logo", "logo", 168).At(0, 112).Object;
        AddPrivacyNotice(main, config);
        // The field is set before the next line, which passes it on to be filled.
        config.UpdatePopup = screen.AddPanel("UpdatePopup", ScreenParts.NoticeDepth).Hidden().Object;
        config.UpdateLaterButton = FillUpdatePopup(config.UpdatePopup, config.UpdateNow, config.Close);
        return config;
    }

    static void AddRemoteSettings(SceneObject root)
    {
        // The handler outlives a change of scene, and its popup goes with it as a child.
        root.KeepAcrossScenes = true;
        var handler = root.Add<RemoteSettingsHandler>();
        // The popup is switched off before its camera and content are added, so it does not appear
        // while being built.
        handler.m_updatePopup = root.AddChild("UpdatePopup").SetActive(false);
        var screen = WidgetRoot.AddTo(handler.m_updatePopup, PopupCameraDepth).Camera.Object;
        handler.m_updateLaterButton = FillUpdatePopup(screen, handler.UpdateNow, handler.Close);
    }

    static void AddPrivacyNotice(SceneObject parent, RemoteConfig config)
    {
        const float TextWidth = NoticeWidth - 96, ButtonsY = -216;
        // The text label is the root of the notice: sheet, icon, title and rule are its children,
        // so they follow it through goPrivacyText. The two buttons are siblings and are hidden on
        // their own.
        var text = parent.AddLabel("PrivacyText", "", 19, TextWidth, Pivot.Center, 296).Tinted(Theme.DimText).Hidden();
        // The label's box is centred on the screen, but its text starts at the top left, so short
        // and long texts begin at the same point.
        text.Align = Pivot.TopLeft;
        config.goPrivacyText = text.Object;
        // The sheet is a child of the text, so it needs the lower depth to lie behind it.
        text.Object.AddBox("Sheet", NoticeWidth, NoticeHeight, Theme.Sheet).Depth = -1;
        text.Object.AddSprite("Icon", "icon_locked", 40).Tinted(Theme.Accent).At(20 - TextWidth / 2, 220);
        config.titleLabel = text.Object.AddLabel("Title", "", 30, TextWidth - 56).Bold().At(56 - TextWidth / 2, 220);
        text.Object.AddRule(TextWidth).At(0, 176);

        var link = parent.AddAction("Link", "privacy_link", "icon_globe", config.GoToPrivacyLink, 320).Hidden();
        var accept = parent.AddAction("Accept", "privacy_accept", "icon_completed", config.AcceptPrivacy, 320, ButtonStyle.Primary).Hidden();
        Placing.Row(0, ButtonsY, Pivot.Center, Layout.Gap, link, accept.AsDefault());
        (config.goLinkButton, config.linkLabel) = (link.Object, RemoteLabelOf(link));
        (config.goAcceptButton, config.acceptLabel) = (accept.Object, RemoteLabelOf(accept));
    }

    /// <summary>A button's label, freed from the string table so that the server's wording stays.</summary>
    static Label RemoteLabelOf(Button button)
    {
        var label = button.Object.Child("Label");
        // The component goes at once, so that it cannot write over a text that is set right
        // afterwards. The button must have a child "Label" with both components.
        label.Require<LocalizedText>().RemoveNow();
        return label.Require<Label>();
    }

    /// <summary>Returns the Later button.</summary>
    static SceneObject FillUpdatePopup(SceneObject popup, Action update, Action later)
    {
        // The veil is fully opaque, and its touch area keeps clicks from what lies behind.
        popup.AddVeil(1).Object.Add<TouchArea>();
        var card = popup.AddFitted("Main").AddBox("Dialog", PopupWidth, PopupHeight, Theme.Sheet).Object;
        card.AddSprite("Logo", "logo", 64).At(0, 120);
        card.AddText("update_title", 30, PopupWidth - 80, Pivot.Center).Bold().At(0, 48);
        card.AddText("update_text", 19, PopupWidth - 120, Pivot.Top, 76).Tinted(Theme.DimText).At(0, 8);
        var now = card.AddAction("UpdateNow", "update_now", "icon_down", update, 264, ButtonStyle.Primary).At(0, -120);
        // The view is added after the button that it names as first focus.
        popup.Add(new MenuView { FirstControlFocus = now.Object });
        // Later stands outside the dialog: its centre is at y -224, 40 below the lower edge at
        // -184.
        return card.AddButton("Later", "update_later", later, 264, style: ButtonStyle.Quiet).At(0, -PopupHeight / 2 - 40).Object;
    }
}
