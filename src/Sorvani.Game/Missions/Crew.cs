namespace Sorvani.Missions;

/// <summary>Shorthand for what the crew and the tower say, by message key.</summary>
public static class Crew
{
    public static TextMessageEntity Says(string key) => TextMessageEntity.CreateLocalized(key);

    /// <summary>Messages repeated in turn while a step waits, at least <paramref name="gap"/> seconds apart.</summary>
    public static TextMessagePool Reminds(float gap, params string[] keys) => new(gap, Array.ConvertAll(keys, Says));
}
