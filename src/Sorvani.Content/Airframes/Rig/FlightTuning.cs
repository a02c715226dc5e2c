using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;

namespace Sorvani.Content.Airframes;

/// <summary>
/// A type's numbers, from resources/aircrafts/ID.flight.json laid over common.flight.json.
/// The sections of a file set the public fields of the aircraft, its fuel system and its engines by name.
/// </summary>
sealed class FlightTuning
{
    readonly TuningFile[] files;

    FlightTuning(params TuningFile[] files) => this.files = files;

    /// <summary>Kilograms without fuel and payload.</summary>
    public float Mass => files.Last(file => file.Mass > 0).Mass;

    /// <summary>
    /// The most braking force of a tyre for each newton of its load. It caps the brakes of a light aircraft, as anti-skid does.
    /// </summary>
    public float BrakeGrip => files.Last(file => file.BrakeGrip > 0).BrakeGrip;

    /// <summary>Pairs of a speed in m/s and the share of the nose wheel's travel that is left at it.</summary>
    public float[][] Steering => files.Last(file => file.Steering.Length > 0).Steering;

    public static FlightTuning Of(string id) => new(Read("common"), Read(id));

    public void ApplyTo(Aircraft aircraft) => Set(aircraft, file => file.Aircraft);

    public void ApplyTo(FuelManager fuel) => Set(fuel, file => file.Fuel);

    public void ApplyTo(Engine engine) => Set(engine, file => file.Engine);

    static TuningFile Read(string name) => AirframeRecord.Read(name + ".flight", AirframeJson.Default.TuningFile);

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = WholeAssemblies.Kept)]
    void Set(Component target, Func<TuningFile, Dictionary<string, JsonElement>> section)
    {
        foreach ((string name, JsonElement value) in files.SelectMany(section))
        {
            FieldInfo field = target.GetType().GetField(name)
                ?? throw new InvalidDataException($"{target.GetType().Name} has no tunable {name}.");
            field.SetValue(target, value.Deserialize(AirframeJson.Default.GetTypeInfo(field.FieldType)
                ?? throw new InvalidDataException($"{target.GetType().Name}.{name} is of a type that the tuning files cannot hold.")));
        }
    }

    internal sealed class TuningFile
    {
        public float Mass { get; init; }

        public float BrakeGrip { get; init; }

        public float[][] Steering { get; set; } = [];

        public Dictionary<string, JsonElement> Aircraft { get; set; } = [];

        public Dictionary<string, JsonElement> Fuel { get; set; } = [];

        public Dictionary<string, JsonElement> Engine { get; set; } = [];
    }
}
