using System.Xml.Linq;

namespace Sorvani.Platform.Input;

/// <summary>How keys and buttons move an axis action: not at once but along a ramp, so that a tap is a small deflection.</summary>
public sealed class InputBehavior
{
    const string RootName = nameof(InputBehavior);

    public int Id { get; init; }

    /// <summary>Deflection gained per second while a key is held.</summary>
    public float Sensitivity { get; set; } = 3;

    /// <summary>Deflection lost per second once it is let go.</summary>
    public float Gravity { get; set; } = 3;

    /// <summary>The opposite key starts from the centre, without first running back to it.</summary>
    public bool Snap { get; set; } = true;

    public string ToXml() => MappingXml.Write(
        RootName, new XAttribute[] { new("sensitivity", Sensitivity), new("gravity", Gravity), new("snap", Snap) });

    /// <summary>An empty or damaged text changes nothing and gives false.</summary>
    public bool ImportXml(string xml) => MappingXml.Read(xml, RootName, root =>
        (Sensitivity, Gravity, Snap) = (Rate(root, "sensitivity"), Rate(root, "gravity"), root.Flag("snap")));

    internal float Ramp(float value, float direction, float seconds)
    {
        if (Snap && value * direction < 0)
            value = 0;
        var reach = (direction == 0 ? Gravity : Sensitivity) * seconds;
        return MathF.Abs(direction - value) <= reach ? direction : value + MathF.CopySign(reach, direction - value);
    }

    static float Rate(XElement root, string name) =>
        root.Number(name) is > 0 and var rate ? rate : throw new FormatException($"\"{name}\" is not a rate.");
}
