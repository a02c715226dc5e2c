namespace Sorvani.Controls;

/// <summary>Writes into its label where some actions are on the controller in use, as they are bound whenever it appears.</summary>
public class ControllerLegend : Component
{
    /// <summary>Each entry is a text key, or none, and the actions that it names.</summary>
    public (string? Caption, string[] Actions)[] Entries = [];

    protected override void OnEnable() => Require<Label>().Text = string.Join("        ",
        from entry in Entries
        let elements = Join(entry.Actions.SelectMany(JoypadBridge.ElementsOf).Distinct())
        where elements != ""
        select entry.Caption == null ? elements : $"[FFB224]{elements}[-]  {Strings.Get(entry.Caption)}");

    /// <summary>Names a stick or a hat once: "Hat ←" and "Hat →" become "Hat ← →".</summary>
    static string Join(IEnumerable<string> names) => string.Join("   ", names
        .GroupBy(name => name.Split(' ')[0])
        .Select(family => string.Join(' ', family.SelectMany(name => name.Split(' ').Skip(1)).Prepend(family.Key))));
}
