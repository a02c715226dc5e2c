/*
 * Builds the waiting indicator and the sliding notice, both at the depth used for notices. Each
 * method creates the visible parts first and then hands them to the component that runs them.
 */
namespace Sorvani.Content.Screens;

/// <summary>What can appear over any screen.</summary>
static class Overlays
{
    public static void AddActivityIndicator(SceneObject screens)
    {
        var owner = screens.AddChild("ActivityIndicator");
        var panel = owner.AddPanel("Panel", ScreenParts.NoticeDepth).Object;
        var background = panel.AddVeil(0.5f).Object.Add<TouchArea>().Object;
        var spinner = panel.AddSprite("Spinner", "spinner", 36).Tinted(Theme.Accent).Anchored(Pivot.BottomRight, -56, 56).Object;
        // The component sits on the owner and not on the panel, so it stays active when the panel
        // is switched off.
        owner.Add(new ActivityIndicator { m_panel = panel, m_background = background, m_loading = spinner });
    }

    /// <summary>The box slides between heights of -200 and 0 over the bottom edge; its message shows from -75 up.</summary>
    public static void AddInfoBox(SceneObject screens)
    {
        const float Width = 720, MessageY = 118;
        var box = screens.AddPanel("Notice", ScreenParts.NoticeDepth).Anchored(Pivot.Bottom).Object.AddChild("InfoBox");
        // The fill reaches from y 160 down to -16, so it still covers the window's edge when the
        // box is at 0. At -200 its top is at -40, out of sight.
        box.AddBox("Fill", Width, 176, Theme.Sheet, pivot: Pivot.Top).At(0, 160).Object.Add<TouchArea>();
        box.AddSprite("Icon", "icon_warning", 32).Tinted(Theme.Accent).At(40 - Width / 2, MessageY);
        var info = box.Add(new MenuInfoBox
        {
            message = box.AddLabel("Message", "", Theme.BodySize, Width - 152, height: 56).At(72 - Width / 2, MessageY),
            detailMessage = box.AddLabel("Detail", "", 16, Width - 96, height: 56).At(72 - Width / 2, 40).Tinted(Theme.DimText),
        });
        // Added after the component, whose method is the callback.
        info.DetailButton = box.AddIconButton("DetailButton", "icon_info", info.DetailButtonClicked).At(Width / 2 - 40, MessageY).Object;
    }
}
