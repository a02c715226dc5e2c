namespace Sorvani.Tools;

/// <summary>A tool that reads language tables from the resource tree and writes plain files.</summary>
public abstract class LanguageTool : Component
{
    /// <summary>Gives the text of a table by its name, or null when there is none.</summary>
    public Func<string, string?> ReadText = name => Resources.ReadText("texts/" + name) ?? Resources.ReadText("streaming/" + name);

    /// <summary>Empty for the working folder.</summary>
    public string OutputFolder = "";

    /// <summary>The entries in the order of their lines; none for a missing table.</summary>
    protected Dictionary<string, string> ReadTable(string name) => StringTable.Parse(ReadText(name) ?? "");

    protected void Write(string file, string text) => File.WriteAllText(Path.Combine(OutputFolder, file), text);
}
