using System.Reflection;
using Sorvani.Layers;

// Prints, for the game's and the content's assemblies, the namespaces that reach each other in a circle, and each use that goes
// against the layers named in docs/ARCHITECTURE.md. With --uses, every use between namespaces and the types behind it.
bool listAll = args.Contains("--all"), listUses = listAll || args.Contains("--uses");
foreach (Assembly assembly in new[] { typeof(Sorvani.Core.Master).Assembly, typeof(Sorvani.Content.Scenes.Launcher).Assembly })
{
    var graph = new NamespaceGraph(assembly);
    int edges = graph.Uses.Values.Sum(targets => targets.Count);
    Console.WriteLine($"{assembly.GetName().Name}: {graph.Namespaces.Count()} namespaces, {edges} uses between them");
    List<List<string>> circles = graph.Circles();
    if (circles.Count == 0)
        Console.WriteLine("  no circles");
    foreach (List<string> circle in circles)
        Console.WriteLine($"  circle of {circle.Count}: {string.Join(", ", circle)}");
    if (listUses)
        foreach ((string from, var targets) in graph.Uses)
            foreach ((string to, var pairs) in targets)
                Console.WriteLine($"  {from} -> {to}: {string.Join("; ", pairs.Take(listAll ? int.MaxValue : 6))}{(!listAll && pairs.Count > 6 ? $" (+{pairs.Count - 6})" : "")}");
}
