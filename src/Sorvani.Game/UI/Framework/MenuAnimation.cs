namespace Sorvani.UI;

/// <summary>The menus' short animations: they progress by real time, in steps that wait on game time.</summary>
public static class MenuAnimation
{
    public const float StepSeconds = 1f / 30;

    /// <summary>A routine that calls <paramref name="show"/> with a progress from 0 to 1, and then <paramref name="done"/>.</summary>
    public static IEnumerator<Wait> Run(float seconds, Action<float> show, Action? done = null)
    {
        var start = Clock.RealTime;
        while (true)
        {
            var progress = Scalar.Clamp01((Clock.RealTime - start) / seconds);
            show(progress);
            if (progress == 1)
                break;
            yield return Wait.Seconds(StepSeconds);
        }
        done?.Invoke();
    }

    /// <summary>How many characters a typewriter shows in place of a count that would end inside a markup tag.</summary>
    public static int PastOpenTag(string text, int count)
    {
        var shown = text.AsSpan(0, count);
        var tagEnd = shown.Count('[') > shown.Count(']') ? text.IndexOf(']', count) : -1;
        return tagEnd < 0 ? count : tagEnd + 1;
    }
}
