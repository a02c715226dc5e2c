/*
 * Holds one AxisCalibration for each dead zone given, in axis order, and carries their settings to
 * and from XML through MappingXml. No axis number is written, so an entry's position alone ties it
 * to its axis.
 */
using System.Xml.Linq;

namespace Sorvani.Platform.Input;

/// <summary>The calibration of every axis of one joystick.</summary>
public sealed class CalibrationMap(IEnumerable<float> deadZones)
{
    const string RootName = nameof(CalibrationMap);

    public IReadOnlyList<AxisCalibration> Axes { get; } = [.. deadZones.Select(deadZone => new AxisCalibration(deadZone))];

    public void Reset()
    {
        foreach (var axis in Axes)
            axis.Reset();
    }

    public string ToXml() => MappingXml.Write(RootName, Axes.Select(axis => new XElement(
        "Axis",
        new XAttribute("enabled", axis.Enabled),
        new XAttribute("zero", axis.Zero),
        new XAttribute("min", axis.Min),
        new XAttribute("max", axis.Max),
        new XAttribute("deadZone", axis.DeadZone),
        new XAttribute("invert", axis.Invert))));

    /// <summary>An empty or damaged text changes nothing and gives false.</summary>
    public bool ImportXml(string xml) => MappingXml.Read(xml, RootName, root =>
    {
        // The list is completed before any axis is touched, so an entry that fails to read cannot
        // leave the calibration half imported.
        var read = root.Elements()
            .Select(axis => (axis.Flag("enabled"), axis.Number("zero"), axis.Number("min"), axis.Number("max"), axis.Number("deadZone"),
                axis.Flag("invert")))
            .ToList();
        // Zip stops at the shorter side: with four axes and two entries, the last two axes keep
        // their settings.
        foreach (var (axis, values) in Axes.Zip(read))
            (axis.Enabled, axis.Zero, axis.Min, axis.Max, axis.DeadZone, axis.Invert) = values;
    });
}
