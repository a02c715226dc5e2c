/*
 * Builds the challenge strip, switched off, with a GUI_Challenger that is handed the medal, the
 * labels and a target marker. Positions count from the strip's middle, and dividers at 104 to
 * either side split it into target, value and time. The marker is a child of the same display, so
 * it is switched off along with the strip.
 */
namespace Sorvani.Content.Panels;

/// <summary>The strip at the top of a challenge's flight: the medal to beat, the running value and the countdown.</summary>
static class ChallengeDisplay
{
    const float Width = 560, Height = 56, SideWidth = 176;

    public static GUI_Challenger Build(SceneObject controls, WidgetRoot root)
    {
        var display = controls.AddChild("Challenge").SetActive(false);
        display.Sounding("timer_end");
        var strip = display.AddCard("Strip", Width, Height).Anchored(Pivot.Top, 0, -Mounting.Margin - Height / 2);
        foreach (float side in (float[])[-1, 1])
            strip.AddBox("Divider", 1, Height - 2 * Theme.Unit, Theme.Track, radius: 0).At(side * (Width / 2 - SideWidth), 0);

        // Pivot.Left puts the label's left edge at 176, which leaves room for the clock from 140
        // to 164.
        var time = Reading(strip, "Time", 24, 80, Pivot.Left).At(Width / 2 - 104, 0);
        time.Object.Sounding("timer_beep");
        time.Object.AddSprite("Clock", "icon_clock", 24).At(-24, 0);
        // The medal ends at -232, the target runs from -224 to -112, and the value takes 184 of
        // the 208 units between the dividers. Extra hangs one unit of the theme below the strip.
        return display.Add(new GUI_Challenger
        {
            capSprite = strip.AddSprite("Medal", "Airplane_1", 40).At(28 - Width / 2, 0),
            targetValue = Reading(strip, "Target", 18, SideWidth - 64, Pivot.Left).At(56 - Width / 2, 0),
            currentValue = Reading(strip, "Value", 27, Width - 2 * SideWidth - 24, Pivot.Center),
            addValue = Reading(strip, "Extra", 21, 280, Pivot.Top).Tinted(Theme.AccentLit).At(0, -Height / 2 - Theme.Unit)
                .With(label => (label.Overflow, label.Shadow) = (Overflow.Free, Theme.Night)),
            timeLabel = time,
            targetGUI = Marker(display.AddChild("Marker"), root),
        });
    }

    static Label Reading(SceneObject strip, string name, float size, float width, Pivot pivot) =>
        strip.AddLabel(name, "", size, width, pivot).With(label => label.Font = Font.InstrumentBold);

    static SceneObject Marker(SceneObject marker, WidgetRoot root)
    {
        marker.AddSprite("Sight", "target_sight", 88).Tinted(Theme.Accent);
        return marker.Add(new TargetFollower { uiroot = root }).Object;
    }
}
