namespace Sorvani.Platform.Scenes;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    internal enum Kind { NextFrame, GameTime, RealTime, EndOfFrame, Routine }

    Wait(Kind kind, double due = 0, Routine? other = null) => (For, Due, Other) = (kind, due, other);

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal Kind For { get; }

    internal double Due { get; }

    internal Routine? Other { get; }

    /// <summary>Game time, counted from this call.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, Clock.Exact + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Clock.ExactReal + seconds);

    public static Wait Until(Routine ends) => new(Kind.Routine, other: ends);
}
