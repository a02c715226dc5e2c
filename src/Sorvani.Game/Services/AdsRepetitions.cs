using System.Globalization;

namespace Sorvani.Services;

/// <summary>One step of a rule: after a wait of some minutes, a number of asks answer yes.</summary>
public record AdsRepetition(float minute, int occurs)
{
    /// <summary>Reads "minutes:occurrences"; null when it cannot.</summary>
    public static AdsRepetition? Parse(string text) =>
        text.Split(':', StringSplitOptions.RemoveEmptyEntries) is [var first, var second, ..]
        && float.TryParse(first, NumberStyles.Float, CultureInfo.InvariantCulture, out var minute)
        && int.TryParse(second, NumberStyles.Integer, CultureInfo.InvariantCulture, out var occurs)
            ? new AdsRepetition(minute, occurs)
            : null;
}

/// <summary>The rule of one ad moment. Its counters live in the settings store under the moment's tag.</summary>
public record AdsRepetitions(string tag, List<AdsRepetition> repetitions)
{
    string StepKey => tag + "current_repetition";
    string ShownKey => tag + "_current_show_in_repetition";
    string DateKey => tag + "_date_last_show";

    /// <summary>Reads steps separated by ';', leaving out those that cannot be read.</summary>
    public static AdsRepetitions Parse(string tag, string rule) =>
        new(tag, [.. rule.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(AdsRepetition.Parse).OfType<AdsRepetition>()]);

    public bool canShow()
    {
        if (repetitions.Count == 0)
            return false;
        var index = SettingsStore.GetInt(StepKey, 0);
        var step = repetitions[Math.Clamp(index, 0, repetitions.Count - 1)];
        var answer = Ask(step, index);
        Log.Info($"Ad rule {tag}, {step.minute} minutes for {step.occurs}: {answer}");
        return answer;
    }

    bool Ask(AdsRepetition step, int index)
    {
        var now = Clock.Now.Ticks;
        if (!long.TryParse(SettingsStore.GetText(DateKey, ""), CultureInfo.InvariantCulture, out var last))
            StoreDate(last = now);
        if ((double)now - last < step.minute * (double)TimeSpan.TicksPerMinute)
            return false;

        var shown = SettingsStore.GetInt(ShownKey, 0) + 1;
        if (shown < step.occurs)
        {
            SettingsStore.SetInt(ShownKey, shown);
            return true;
        }

        SettingsStore.SetInt(StepKey, index + 1);
        SettingsStore.SetInt(ShownKey, 0);
        StoreDate(now);
        return step.occurs != 0;
    }

    void StoreDate(long ticks) => SettingsStore.SetText(DateKey, ticks.ToString(CultureInfo.InvariantCulture));
}
