using System.Xml;
using System.Xml.Linq;

namespace Sorvani.Platform.Input;

/// <summary>The text form of maps, behaviours and calibrations. Stored texts may be damaged, so every value is checked as it is read.</summary>
static class MappingXml
{
    public static string Write(string rootName, object content) => new XElement(rootName, content).ToString(SaveOptions.DisableFormatting);

    /// <summary>False for an empty or damaged text. The reader must change nothing before it has read everything.</summary>
    public static bool Read(string xml, string rootName, Action<XElement> reader)
    {
        if (xml == "")
            return false;
        try
        {
            var root = XElement.Parse(xml);
            if (root.Name != rootName)
                throw new FormatException($"It is a {root.Name}.");
            reader(root);
            return true;
        }
        catch (Exception error) when (error is XmlException or FormatException or OverflowException)
        {
            Log.Warning($"A stored {rootName} is damaged and is ignored: {error.Message}");
            return false;
        }
    }

    public static int Whole(this XElement element, string name) =>
        (int)element.Required(name) is >= 0 and var value ? value : throw Bad(name);

    public static float Number(this XElement element, string name) =>
        (float)element.Required(name) is var value && float.IsFinite(value) ? value : throw Bad(name);

    public static bool Flag(this XElement element, string name) => (bool)element.Required(name);

    public static T Choice<T>(this XElement element, string name) where T : struct, Enum =>
        Enum.TryParse<T>(element.Required(name).Value, out var value) && Enum.IsDefined(value) ? value : throw Bad(name);

    static XAttribute Required(this XElement element, string name) => element.Attribute(name) ?? throw Bad(name);

    static FormatException Bad(string name) => new($"\"{name}\" is missing or out of range.");
}
