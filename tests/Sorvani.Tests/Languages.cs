using Sorvani.Content.Scenes;

namespace Sorvani.Tests;

/// <summary>Every language the game offers, for the tests that look at each one.</summary>
static class Languages
{
    public static TheoryData<string> Every => [.. Launcher.Languages];
}
