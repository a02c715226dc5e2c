using Sorvani.NamespaceUses;

namespace Sorvani.Tests.Robustness;

/// <summary>
/// The namespaces of the game and of the content keep to their layers, lowest first, as docs/ARCHITECTURE.md names them: none
/// uses one above it, read from the compiled code, so that none reaches another in a circle.
/// </summary>
public class LayerTests
{
    public static TheoryData<string> Assemblies => ["Sorvani.Game", "Sorvani.Content"];

    static NamespaceGraph GraphOf(string assemblyName) =>
        new(assemblyName == "Sorvani.Content" ? typeof(Sorvani.Content.Scenes.Launcher).Assembly : typeof(Master).Assembly);

    [Theory]
    [MemberData(nameof(Assemblies))]
    public void EveryNamespaceHasItsLayer(string assemblyName)
    {
        var assembly = assemblyName == "Sorvani.Content" ? typeof(Sorvani.Content.Scenes.Launcher).Assembly : typeof(Master).Assembly;
        var unplaced = assembly.GetTypes().Select(type => type.Namespace).OfType<string>().Where(name => name.StartsWith("Sorvani."))
            .Distinct().Except(Layering.Of(assemblyName)).Order();
        Assert.Empty(unplaced);
    }

    [Theory]
    [MemberData(nameof(Assemblies))]
    public void NoNamespaceUsesAHigherLayer(string assemblyName)
    {
        List<string> upward = Layering.UpwardUses(GraphOf(assemblyName), Layering.Of(assemblyName));
        Assert.Equal([], upward);
    }

    [Theory]
    [MemberData(nameof(Assemblies))]
    public void NoNamespacesReachEachOtherInACircle(string assemblyName) => Assert.Empty(GraphOf(assemblyName).Circles());
}
