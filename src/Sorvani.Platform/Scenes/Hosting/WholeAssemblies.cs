namespace Sorvani.Platform.Scenes;

/// <summary>Why reflection over the game's own types holds in the test pilot compiled whole ahead of time.</summary>
public static class WholeAssemblies
{
    /// <summary>The reason given where the trimming analysis cannot see which types reflection reaches.</summary>
    public const string Kept = "The game's own assemblies are rooted whole, with every member and its metadata, in a program compiled ahead of time.";
}
