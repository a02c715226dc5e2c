namespace Sorvani.NamespaceUses;

/// <summary>
/// The layers of the game's and the content's namespaces, lowest first, as docs/ARCHITECTURE.md names them. A namespace may use
/// those below it; a use of one above it goes against the layers.
/// </summary>
public static class Layering
{
    public static readonly IReadOnlyList<string> Game =
    [
        "Sorvani.Core", "Sorvani.Services", "Sorvani.PanelControls", "Sorvani.PlayerInput", "Sorvani.Effects", "Sorvani.World",
        "Sorvani.Plays", "Sorvani.Weather", "Sorvani.Flight", "Sorvani.Aircrafts", "Sorvani.Presentation", "Sorvani.Controls",
        "Sorvani.Cockpit", "Sorvani.Missions", "Sorvani.Challenges", "Sorvani.UI", "Sorvani.Map", "Sorvani.Tools", "Sorvani.Wiring",
    ];

    public static readonly IReadOnlyList<string> Content =
    [
        "Sorvani.Content", "Sorvani.Content.Airframes", "Sorvani.Content.Scenery", "Sorvani.Content.Props",
        "Sorvani.Content.Courses", "Sorvani.Content.Airports", "Sorvani.Content.Atmosphere", "Sorvani.Content.Ground",
        "Sorvani.Content.Levels", "Sorvani.Content.Zones", "Sorvani.Content.Maps", "Sorvani.Content.Panels",
        "Sorvani.Content.Screens", "Sorvani.Content.Scenes",
    ];

    /// <summary>The layers of the assembly's namespaces: those of the game or of the content.</summary>
    public static IReadOnlyList<string> Of(string assemblyName) => assemblyName == "Sorvani.Content" ? Content : Game;

    /// <summary>Each use of a namespace in a higher layer, as "user -> used: type -> type", in order.</summary>
    public static List<string> UpwardUses(NamespaceGraph graph, IReadOnlyList<string> layers)
    {
        var upward = new List<string>();
        foreach ((string from, var targets) in graph.Uses)
            foreach ((string to, var pairs) in targets)
                if (Rank(layers, from) < Rank(layers, to))
                    upward.AddRange(pairs.Select(pair => $"{Short(from)} -> {Short(to)}: {pair}"));
        return upward;
    }

    /// <summary>A namespace that no layer names counts as the highest, so that nothing may use it.</summary>
    static int Rank(IReadOnlyList<string> layers, string name) =>
        layers.Contains(name) ? layers.ToList().IndexOf(name) : int.MaxValue;

    static string Short(string name) => name["Sorvani.".Length..];
}
