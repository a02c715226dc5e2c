namespace Sorvani.Content.Scenes;

/// <summary>What the command line can ask of a start. Null leaves a thing as the game would have it.</summary>
public sealed record LaunchOptions
{
    public string? Language { get; init; }

    public int? Seed { get; init; }

    /// <summary>A play to open directly, such as "mission:0203" or "land:LIPX".</summary>
    public string? Play { get; init; }

    /// <summary>The aircraft for a fast land or a free flight.</summary>
    public string? Aircraft { get; init; }
}
