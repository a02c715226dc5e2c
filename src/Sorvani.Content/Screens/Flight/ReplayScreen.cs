/*
 * Lays out the replay controls: a header with the camera's name, and a bar at the foot with the
 * time track and its buttons. The view moves the thumb along the track and handles the clicks. The
 * buttons form three groups in one line, with the start points in the middle.
 */
using static Sorvani.Content.Screens.Layout;

namespace Sorvani.Content.Screens;

static class ReplayScreen
{
    const float TrackY = 96, ButtonsY = 44;

    public static void Add(SceneObject screens)
    {
        var view = screens.AddView<MenuViewReplay>("Replay");
        view.Object.AddShade(Pivot.Top, 140, 0.5f);
        view.Object.AddShade(Pivot.Bottom, 200, 0.8f);
        var main = view.Main!;
        main.AddHeader("ui_replay", view.Back);
        view.CameraTitle = main.AddLabel("CameraTitle", "", 20, 400, Pivot.Right).Bold().At(Right, HeaderY);

        var bar = view.Object.AddWidget<Widget>("Bar", 0, TrackY, Pivot.Bottom).Stretched(Stretch.Width).Object;
        // Hung by its top 2 above the bar's upper edge, the track, 4 high, is centred on that
        // edge, where the thumb also sits.
        bar.AddBox("Track", 0, 4, Theme.Track, pivot: Pivot.Top).Stretched(Stretch.Width, MenuViewReplay.TrackMargin, y: 2);
        view.ThumbReplay = bar.AddSprite("Thumb", "dot", 18).Tinted(Theme.Accent).At(0, TrackY).Transform;

        var buttons = bar.AddChild("Buttons").Add<FitToScreen>().Object;
        var playPause = buttons.AddIconButton("PlayPause", "icon_play_pause", view.PlayPause, style: ButtonStyle.Primary);
        view.FirstControlFocus = playPause.Object;
        Placing.Row(-Gap * 9, ButtonsY, Pivot.Right, Theme.Unit, buttons.AddIconButton("Restart", "icon_rewind", view.Restart), playPause);

        // The order matters, as the index gives both name and label: the first is Play1 at 0%, the
        // last Play5 at 80%.
        Action[] starts = [view.replay_play1Click, view.replay_play2Click, view.replay_play3Click, view.replay_play4Click, view.replay_play5Click];
        Placing.Row(0, ButtonsY, Pivot.Center, Theme.Unit, [.. starts.Select(AddStart)]);
        Placing.Row(Gap * 9, ButtonsY, Pivot.Left, Theme.Unit,
            buttons.AddButton("View", "ui_camera", view.View, 152, icon: "icon_camera", style: ButtonStyle.Card));

        Button AddStart(Action start, int fifth)
        {
            var button = buttons.AddTile($"Play{fifth + 1}", start, 44, Theme.ControlHeight, ButtonStyle.Card);
            button.Object.AddLabel("Label", $"{fifth * 20}%", 14, 40, Pivot.Center);
            return button;
        }
    }
}
