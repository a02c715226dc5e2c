namespace Sorvani.Bake;

/// <summary>Makes some of the generated files in resources/. The same recipe and sources always give the same bytes.</summary>
public interface IRecipe
{
    /// <summary>The word after ./dev bake. Several recipes may share one.</summary>
    string Name { get; }

    /// <summary>Lower orders bake first, for recipes that read what others wrote.</summary>
    int Order => 0;

    void Bake(BakeContext context);
}

/// <param name="Resources">The repository's resources folder.</param>
/// <param name="Cache">A folder outside the repository for fetched sources.</param>
public sealed record BakeContext(string Resources, string Cache);
