/*
 * Reads the whole file in the constructor by cutting its text at the tags, without an XML parser,
 * and then answers lookups from a dictionary.
 */
namespace Sorvani.Tools;

/// <summary>The string values of a property-list file. Values of other types are ignored.</summary>
public class PListManager
{
    const string Open = "<string>", Close = "</string>";

    public readonly Dictionary<string, string> keys = [];

    public PListManager(string file)
    {
        foreach (var piece in File.ReadAllText(file).Split("<key>", StringSplitOptions.RemoveEmptyEntries))
        {
            // The text after a key tag splits into the key's remainder, then the value, so the
            // value is the second piece. A repeated key keeps its last value.
            if (piece.Contains(Open) && piece.Contains(Close) && piece.Split("</key>") is [var key, _, ..]
                && piece.Split([Open, Close], StringSplitOptions.RemoveEmptyEntries) is [_, var value, ..])
                keys[key] = value;
        }
    }

    /// <summary>
    /// A missing key gives an empty text, not an exception.
    /// </summary>
    public string this[string key] => keys.GetValueOrDefault(key, "");
}
