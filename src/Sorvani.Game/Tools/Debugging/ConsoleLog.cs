namespace Sorvani.Tools;

/// <summary>Shows the last lines of the log on screen, across scenes.</summary>
public class ConsoleLog : ImmediatePanel
{
    const int MaxLines = 75;
    const string AlertMark = "[!!";

    /// <summary>The room that a line takes, in ems. Lines that do not fit the screen's height go on in another column.</summary>
    const float LinePitch = 1.75f;

    /// <summary>Oldest first.</summary>
    public List<string> logs = [];

    public GuiStyle style = new() { FontSize = 12, Padding = 0 };

    public void HandleLog(string logString, string stackTrace, LogLevel type)
    {
        logs.AddRange((type == LogLevel.Info ? logString : $"{AlertMark}{type}] {logString} {stackTrace}").Split('\n'));
        logs.RemoveRange(0, Math.Max(0, logs.Count - MaxLines));
    }

    protected override void OnCreate() => Object.KeepAcrossScenes = true;

    protected override void OnEnable() => Log.Listener = HandleLog;

    protected override void OnDisable() => Log.Listener = null;

    protected override void OnGui(Gui gui)
    {
        GuiStyle plain = style with { Color = new Color(0, 1, 0, 0.75f) }, alert = style with { Color = new Color(1, 0, 0) };
        var columns = logs.Chunk(Math.Max(1, (int)(Screen.Height / (style.FontSize * LinePitch)))).ToList();
        foreach (var (index, lines) in columns.Index())
        {
            var width = Screen.Width / columns.Count;
            using var column = gui.Region(new Rect(index * width, 0, width, Screen.Height));
            foreach (var line in lines)
                gui.Label(line, line.StartsWith(AlertMark, StringComparison.Ordinal) ? alert : plain);
        }
    }
}
