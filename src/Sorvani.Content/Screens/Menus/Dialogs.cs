/*
 * Builds three question screens from one pattern. Add makes the view and a card with icon, title
 * and text, and hands the card back through its out parameter; AddAll then puts the actions on
 * that card, and Buttons sets them in a row and picks the focus. The order of the buttons passed
 * in thus decides both their place and which one has the focus.
 */
namespace Sorvani.Content.Screens;

/// <summary>The screens that ask one question.</summary>
static class Dialogs
{
    const float CardWidth = 720, CardHeight = 368, ButtonsY = -120;

    public static void AddAll(SceneObject screens)
    {
        var exit = Add<MenuViewExit>(screens, "ConfermaUscita", "icon_power", "exit", out var card);
        Buttons(exit, card.AddAction("Back", "exit_stay", "icon_back", exit.Back).AsCancel(),
            card.AddAction("Exit", "exit_confirm", "icon_power", exit.Exit, style: ButtonStyle.Primary));

        var reset = Add<MenuViewReset>(screens, "Reset", "icon_warning", "reset", out card);
        // Keeping the data comes last here, so it gets the focus and the primary style, while the
        // exit dialog gives both to its confirming button.
        Buttons(reset, card.AddAction("Reset", "reset_confirm", "icon_trash", reset.Reset),
            card.AddAction("Back", "reset_keep", "icon_back", reset.Back, style: ButtonStyle.Primary).AsCancel());

        var advice = Add<MenuViewConsiglioAtterraOra>(screens, "ConsiglioAtterraOra", "icon_fastland", "advice", out card);
        Buttons(advice, card.AddAction("Back", "ui_back", "icon_back", advice.Home, 168).AsCancel(),
            card.AddAction("FastLand", "advice_anyway", "icon_fastland", advice.StartFastLand, 224),
            card.AddAction("Training", "advice_train", "icon_career", advice.Addestramento, 224, ButtonStyle.Primary));
    }

    /// <summary>
    /// The texts prefix yields two keys: "exit" looks up "exit_title" and "exit_text".
    /// </summary>
    static T Add<T>(SceneObject screens, string name, string icon, string texts, out SceneObject card) where T : MenuView, new()
    {
        var view = screens.AddView<T>(name);
        view.Object.AddBackdrop("home", brightness: 0.5f);
        card = view.Main!.AddCard("Dialog", CardWidth, CardHeight);
        card.AddSprite("Icon", icon, 56).Tinted(Theme.Accent).At(0, 120);
        card.AddText(texts + "_title", 30, CardWidth - 80, Pivot.Center).Bold().At(0, 52);
        card.AddText(texts + "_text", 19, CardWidth - 120, Pivot.Top, 76).Tinted(Theme.DimText).At(0, 12);
        return view;
    }

    /// <summary>The last button has the focus.</summary>
    static void Buttons(MenuView view, params Button[] buttons)
    {
        // Needs at least one button, since buttons[^1] throws on an empty array.
        Placing.Row(0, ButtonsY, Pivot.Center, Layout.Gap, buttons);
        view.FirstControlFocus = buttons[^1].Object;
    }
}
