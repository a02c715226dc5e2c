namespace Sorvani.Content.Airframes;

public enum LiveryPattern
{
    /// <summary>The fin's colour sweeps down round the rear fuselage.</summary>
    Sweep,

    /// <summary>A band rises from the belly to the tail.</summary>
    Ribbon,

    /// <summary>A straight band along the windows.</summary>
    Cheatline,

    /// <summary>Plain service paint with a number.</summary>
    Service,
}

public enum LiveryEmblem { Bird, Wave, Star, Sun }

/// <summary>The paint scheme. Colours are "#RRGGBB"; the title starts at TitleStation and stands on TitleHeight.</summary>
public sealed record LiveryRecord(
    string Title,
    float TitleStation,
    float TitleHeight,
    float TitleSize,
    string Registration,
    LiveryPattern Pattern,
    LiveryEmblem Emblem,
    string Base,
    string Belly,
    string Wing,
    string Primary,
    string Accent,
    string Nacelle);
