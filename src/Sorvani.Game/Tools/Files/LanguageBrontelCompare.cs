using System.Text;

namespace Sorvani.Tools;

/// <summary>Reports the keys of the Italian table that other languages lack, and can merge in a sibling game's translations.</summary>
public class LanguageBrontelCompare : LanguageTool
{
    const string Reference = "Italian";

    /// <summary>The sibling game means something else by it.</summary>
    const string UnsharedKey = "landingcompetition";

    public void Test2(string filename)
    {
        foreach (var key in ReadTable(Reference).Keys.Except(ReadTable(filename).Keys))
            Log.Warning($"{filename} non contiene {key}");
    }

    /// <summary>Writes the table with the sibling's wording for every key that both have, and a report of what changed.</summary>
    public void Start(string filename)
    {
        Dictionary<string, string> table = ReadTable(filename), italian = ReadTable(Reference);
        var report = new StringBuilder();
        foreach (var (key, theirs) in ReadTable("brontel/" + filename))
        {
            if (key == UnsharedKey || !table.TryGetValue(key, out var ours) || ours == theirs)
                continue;
            var line = $"{filename} {key} brontel:{theirs} SV:{ours} ITA:{italian.GetValueOrDefault(key)}";
            Log.Info(line);
            report.Append(line).Append('\n');
            table[key] = theirs;
        }

        Write("LANGUAGE_" + filename, string.Concat(table.Select(entry => $"{entry.Key}={entry.Value.Replace("\n", "\\n")}\n")));
        Write("LOGGER" + filename, report.ToString());
        Test2(filename);
    }

    protected override void OnStart()
    {
        foreach (var language in (string[])["French", "German", "Spanish", "English", "Chinese", "Russian"])
            Test2(language);
    }
}
