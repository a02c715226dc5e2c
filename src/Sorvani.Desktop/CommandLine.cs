/*
 * Turns the program's arguments into an immutable record of launch options, window size and data
 * folder. Parse starts from the defaults and passes each option, with the argument after it, to
 * With, which returns a copy with one setting replaced, so the last of a repeated option wins. A
 * bad option or value ends parsing with an ArgumentException.
 */
using System.Globalization;
using Sorvani.Content.Scenes;

namespace Sorvani.Desktop;

/// <summary>The options of ./play.</summary>
public sealed record CommandLine
{
    public const string Usage = "./play [--language NAME] [--window WxH] [--data-dir DIR] [--seed N] [--play PLAY]";

    public LaunchOptions Launch { get; init; } = new();

    /// <summary>Null for the default size at the display's scale.</summary>
    public (int Width, int Height)? Window { get; init; }

    public string DataFolder { get; init; } = UserFiles.DefaultFolder;

    /// <exception cref="ArgumentException">The message is one line for the player.</exception>
    public static CommandLine Parse(ReadOnlySpan<string> arguments)
    {
        var parsed = new CommandLine();
        // Arguments are read in pairs. An option that ends the list gets null: "--seed 7 --window"
        // sets the seed, then throws because --window needs a value.
        for (int i = 0; i < arguments.Length; i += 2)
            parsed = parsed.With(arguments[i], i + 1 < arguments.Length ? arguments[i + 1] : null);
        return parsed;
    }

    CommandLine With(string option, string? given)
    {
        // Called only from the arms of known options, so an unknown option is reported as such
        // even when its value is missing too.
        string Value() => string.IsNullOrEmpty(given) ? throw new ArgumentException($"{option} needs a value.") : given;

        return option switch
        {
            "--language" => this with { Launch = Launch with { Language = Value() } },
            "--play" => this with { Launch = Launch with { Play = Value() } },
            "--seed" => this with { Launch = Launch with { Seed = ParseSeed(Value()) } },
            "--window" => this with { Window = ParseSize(Value()) },
            "--data-dir" => this with { DataFolder = Value() },
            _ => throw new ArgumentException($"There is no option {option}. Usage: {Usage}"),
        };
    }

    static int ParseSeed(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int seed)
        ? seed
        : throw new ArgumentException($"--seed needs a whole number, not {text}.");

    /// <summary>
    /// The pattern wants exactly two parts around a small x: "800x600" passes, while "800" and
    /// "800x600x2" throw.
    /// </summary>
    static (int, int) ParseSize(string text) =>
        text.Split('x') is [var across, var up] && int.TryParse(across, out int width) && int.TryParse(up, out int height)
        && width is >= 320 and <= 8192 && height is >= 240 and <= 8192
            ? (width, height)
            : throw new ArgumentException($"--window needs a size from 320x240 to 8192x8192, not {text}.");
}
