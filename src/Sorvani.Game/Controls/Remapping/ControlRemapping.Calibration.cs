/*
 * Draws the calibration dialog and writes each change straight into the joystick's axis objects,
 * so closing it has nothing left to apply. The Calibration entry at the head of the queue carries
 * the chosen axis and the recording state from one pass to the next. While a range is recorded,
 * the axis list, the other buttons and the way out are disabled, so the measured axis cannot be
 * swapped midway.
 */
namespace Sorvani.Controls;

// The calibration window: a joystick's axes at the left, the chosen one's figures and settings at the right.
public partial class ControlRemapping
{
    const float CalibrationColumnWidth = 200;

    void DrawCalibrationWindow(string title, string message)
    {
        if (Head<Calibration>() is not { } entry)
            return;
        DrawMessage(message);
        gui.Space(10);
        // At a ratio of 1 a column is 200 * 1.25 = 250 wide, so the two take 500 of the window's
        // 562.5.
        var column = new GuiSize(Width: CalibrationColumnWidth * CalibrationScale * ratio);
        using (gui.Row())
        {
            using (gui.Column(column))
                DrawAxisList(entry);
            gui.FlexibleSpace();
            using (gui.Column(column))
                DrawAxisSettings(entry);
        }
        gui.Space(10);
        gui.Enabled = !entry.recording;
        if (!gui.Button(Strings.Get("remap_close"), buttonStyle))
            return;
        // The scroll position belongs to the screen and not to the entry, so it would otherwise
        // carry over to the next joystick's list.
        calibrateScrollPos = Vector2.Zero;
        dialog.Confirm();
    }

    void DrawAxisList(Calibration entry)
    {
        gui.Enabled = !entry.recording;
        using (gui.Scroll(ref calibrateScrollPos, buttonStyle))
        {
            for (var axis = 0; axis < entry.calibrationMap.Axes.Count; axis++)
            {
                if (gui.Button(entry.joystick.AxisName(axis), buttonStyle, chosen: axis == entry.selectedElementIdentifierId))
                    entry.selectedElementIdentifierId = axis;
            }
        }
        // The settings are drawn next, and their record toggle must stay usable or a recording
        // could not be ended.
        gui.Enabled = true;
    }

    void DrawAxisSettings(Calibration entry)
    {
        var style = labelStyle with { FontSize = (int)(0.9f * labelStyle.FontSize) };
        // A negative index means that no axis is chosen, and it must not reach the indexing below.
        if (entry.selectedElementIdentifierId < 0)
        {
            gui.Label(Strings.Get("remap_calibration_begin"), style with { WordWrap = true, Color = Theme.DimText });
            return;
        }
        var axis = entry.calibrationMap.Axes[entry.selectedElementIdentifierId];
        var raw = entry.joystick.Device.Axis(entry.selectedElementIdentifierId);
        DrawReadings(axis, raw, style);
        gui.Space(15);
        axis.Enabled = gui.Toggle(axis.Enabled, Strings.Get("remap_enabled"), style);
        Record(entry, axis, raw, gui.Toggle(entry.recording, Strings.Get("remap_record"), style));

        gui.Enabled = !entry.recording;
        if (gui.Button(Strings.Get("remap_set_zero"), style))
            axis.Zero = raw;
        if (gui.Button(Strings.Get("remap_set_dead_zone"), style))
            axis.DeadZone = raw;
        axis.Invert = gui.Toggle(axis.Invert, Strings.Get("remap_invert"), style);
        if (gui.Button(Strings.Get("remap_reset"), style))
            axis.Reset();
    }

    void DrawReadings(AxisCalibration axis, float raw, GuiStyle style)
    {
        Reading("remap_raw", raw, style);
        Reading("remap_calibrated", axis.Apply(raw), style with { Color = Theme.Accent });
        var setting = style with { Color = Theme.DimText };
        Reading("remap_zero", axis.Zero, setting);
        Reading("remap_min", axis.Min, setting);
        Reading("remap_max", axis.Max, setting);
        Reading("remap_dead_zone", axis.DeadZone, setting);

        void Reading(string key, float value, GuiStyle look) =>
            gui.Label(Strings.Format(key, value.ToString("0.000", Master.AppCulture)), look);
    }

    /// <summary>
    /// Widens the range on each pass while recording. The old state in the entry shows which pass
    /// is the first, and only that one clears the range. Readings of 0.2, -0.7 and 0.9 then leave
    /// Min at -0.7 and Max at 0.9. As both start from 0, Min cannot end above 0 nor Max below it.
    /// </summary>
    static void Record(Calibration entry, AxisCalibration axis, float raw, bool recording)
    {
        if (recording && !entry.recording)
            axis.Min = axis.Max = 0;
        entry.recording = recording;
        if (recording)
            (axis.Min, axis.Max) = (MathF.Min(axis.Min, raw), MathF.Max(axis.Max, raw));
    }
}
