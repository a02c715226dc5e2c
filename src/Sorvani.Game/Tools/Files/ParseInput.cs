namespace Sorvani.Tools;

/// <summary>Strips the lines that only repeat a default from a text of input-axis settings.</summary>
public class ParseInput : Component
{
    const string Header = "  - serializedVersion: 3";

    static readonly string[] defaults =
    [
        "altPositiveButton: ", "altNegativeButton: ", "positiveButton: ", "negativeButton: ", "descriptiveNegativeName: ",
        "gravity: 0", "dead: 0.05", "snap: 0", "sensitivity: 1", "invert: 0", "type: 2", "axis: 0", "joyNum: 1",
    ];

    public string text = "";

    /// <summary>Empty for the working folder.</summary>
    public string OutputFolder = "";

    protected override void OnStart() => File.WriteAllText(
        Path.Combine(OutputFolder, "ParseInputResult.txt"),
        defaults.Aggregate(text.Replace(Header, ""), (rest, line) => rest.Replace($"    {line}\r\n", "")));
}
