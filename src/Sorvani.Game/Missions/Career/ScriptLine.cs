using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>One line of a mission script: a step, or just the key of a message to be said.</summary>
public readonly record struct ScriptLine(LevelStep Step)
{
    public static implicit operator ScriptLine(LevelStep step) => new(step);

    public static implicit operator ScriptLine(string messageKey) => new(new LevelStep(Says(messageKey)));
}
