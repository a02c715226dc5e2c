/*
 * Builds the controller view in Add, and in Pages the data for the remapping pages drawn over it.
 * Add makes the buttons first and then hands them to AddEntrance, which ties their key navigation
 * to one "Page" object standing for those pages. Pages shares nothing with Add: it returns a new
 * ControlRemapping on each call, with one general page of four groups and five pages of a single
 * group.
 */
using static Sorvani.Content.Screens.Layout;

namespace Sorvani.Content.Screens;

/// <summary>The controller screen: the view with its buttons, and the pages that are drawn over it.</summary>
static class ControllerScreen
{
    /// <summary>
    /// The first page holds four groups, as many as there are numbered pictures (number_1 to
    /// number_4), so a fifth group there needs MostGroups raised and another sprite.
    /// </summary>
    const int IconPixels = 96, MostGroups = 4;

    /// <summary>From the window's edges. The pages take a fixed share of the window, so the buttons keep to its top, and shrink with it.</summary>
    const float Side = 64, HeaderDrop = 52;

    public static void Add(SceneObject screens)
    {
        var view = screens.AddView<MenuViewJoybinding>("Joymapping");
        view.Object.AddBackdrop("settings", 0.6f);
        view.Object.AddShade(Pivot.Bottom, 200);
        var main = view.Main = view.Object.AddPanel("Edges", depth: 1).Object.Add<FitToScreen>().Object;
        // Taking Left and HeaderY off cancels the place that a header has in the centred frame, so
        // it ends up Side in from the left edge and HeaderDrop below the top.
        main.AddChild("Header").Anchored(Pivot.TopLeft, Side - Left, -HeaderDrop - HeaderY).AddHeader("remap_title", view.Back);

        var buttons = main.AddChild("Buttons").Anchored(Pivot.TopRight, -Side, -HeaderDrop);
        var save = buttons.AddButton("Save", "remap_save", view.Save, 152, style: ButtonStyle.Primary);
        Placing.Row(0, 0, Pivot.Right, Theme.Unit,
            buttons.AddButton("Reset", "keys_reset", view.ResetDefault, 224),
            buttons.AddButton("Cancel", "remap_cancel", view.Cancel, 152),
            save);
        view.FirstControlFocus = save.Object;
        // Comes after the header and the three buttons, because AddEntrance links just the
        // navigation that exists when it runs.
        view.Entrance = AddEntrance(main, save);
        main.AddText("remap_hint", 16, 880, Pivot.Center).Tinted(Theme.DimText).Anchored(Pivot.Bottom, 0, 36);
        view.Shield = main.AddWidget<Widget>("Shield", 0, 0).Stretched().Hidden().Object.Add<TouchArea>().Object;
    }

    public static ControlRemapping Pages() => new()
    {
        fontSize = 18,
        controlTextureSize = 44,
        numberTextureSize = 28,
        KeyboardTexture = Icon("icon_keys"),
        JoystickTexture = Icon("icon_pad"),
        numberTextures = [.. Enumerable.Range(1, MostGroups).Select(number => Icon($"number_{number}"))],
        configurationGroups =
        [
            new()
            {
                Title = "remap_page_always",
                actions = [.. new[] { ActionCategory.Flying, ActionCategory.Panels, ActionCategory.View, ActionCategory.Menus }
                    .Select(category => Group("category_" + category, category))],
            },
            PanelPage(1, ActionCategory.Engines, "remap_group_engines"),
            PanelPage(2, ActionCategory.GearLocks, "remap_group_locks"),
            PanelPage(3, ActionCategory.Autopilot, "remap_group_autopilot"),
            PanelPage(4, ActionCategory.Systems, "remap_group_systems"),
            PanelPage(5, ActionCategory.Navigation, "remap_group_runway"),
        ],
    };

    /// <summary>The page lies below all of the view's buttons.</summary>
    static ImmediateEntrance AddEntrance(SceneObject main, Button above)
    {
        // The page joins the tree after the loop; were it added before, the search would find it
        // too and make it its own neighbour below.
        var page = new KeyNavigation { selectOnUp = above.Navigation };
        foreach (var button in main.GetAllInChildren<KeyNavigation>())
            button.selectOnDown = page;
        return main.AddChild("Page").Add(page).Object.Add<ImmediateEntrance>();
    }

    /// <summary>
    /// The enum's name is part of the text key and the number part of the picture's path:
    /// PanelPage(1, Engines) gives "category_Engines" and "backdrops/panel1". Renaming a category
    /// therefore changes its key.
    /// </summary>
    static ConfigurationGroup PanelPage(int panel, ActionCategory category, string groupTitle) => new()
    {
        Title = "category_" + category,
        panelGraphics = Resources.Load<Texture>($"backdrops/panel{panel}"),
        actions = [Group(groupTitle, category)],
    };

    static ConfigurationGroupAction Group(string title, ActionCategory category) =>
        new() { ActionTitle = title, ActionCategoryID = (int)category };

    static Texture Icon(string sprite) => SpriteLibrary.ToTexture(sprite, IconPixels, IconPixels)!;
}
