namespace Sorvani.Plays;

/// <summary>A mission, a challenge, a fast land or a free flight, as its play box sees it.</summary>
public interface IPlayKind
{
    /// <summary>The weather that the play is flown in.</summary>
    KW_Weather Weather { get; }
}
