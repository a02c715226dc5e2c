namespace Sorvani.Tools;

/// <summary>Repairs a translation whose entries were run together, by putting every known key back at the start of a line.</summary>
public class LanguageSplitter : LanguageTool
{
    const string Separators = " .!?";

    protected override void OnStart()
    {
        if (ReadText("French_full") is not { } text)
            return;
        foreach (var key in ReadTable("Italian_Reference").Keys)
        {
            foreach (var separator in Separators)
                text = text.Replace($"{separator}{key}=", $"\n{key}=").Replace($"{separator}{key} =", $"\n{key} =");
            Log.Info(key);
        }
        Write("LANGUAGE_SPLIT", text);
    }
}
