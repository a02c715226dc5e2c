using System.Reflection;
using System.Text.Json;

namespace Sorvani.Content.Airframes;

/// <summary>
/// A type's numbers, from resources/aircrafts/ID.flight.json laid over common.flight.json.
/// The sections of a file set the public fields of the aircraft, its fuel system and its engines by name.
/// </summary>
sealed class FlightTuning
{
    readonly Sheet[] sheets;

    FlightTuning(params Sheet[] sheets) => this.sheets = sheets;

    /// <summary>Kilograms without fuel and payload.</summary>
    public float Mass => sheets.Last(sheet => sheet.Mass > 0).Mass;

    /// <summary>
    /// The most braking force of a tyre for each newton of its load. It caps the brakes of a light aircraft, as anti-skid does.
    /// </summary>
    public float BrakeGrip => sheets.Last(sheet => sheet.BrakeGrip > 0).BrakeGrip;

    /// <summary>Pairs of a speed in m/s and the share of the nose wheel's travel that is left at it.</summary>
    public float[][] Steering => sheets.Last(sheet => sheet.Steering.Length > 0).Steering;

    public static FlightTuning Of(string id) => new(Read("common"), Read(id));

    public void ApplyTo(Aircraft aircraft) => Set(aircraft, sheet => sheet.Aircraft);

    public void ApplyTo(FuelManager fuel) => Set(fuel, sheet => sheet.Fuel);

    public void ApplyTo(Engine engine) => Set(engine, sheet => sheet.Engine);

    static Sheet Read(string name) =>
        Resources.ReadJson<Sheet>($"aircrafts/{name}.flight")
        ?? throw new FileNotFoundException($"There is no aircrafts/{name}.flight.json.");

    void Set(Component target, Func<Sheet, Dictionary<string, JsonElement>> section)
    {
        foreach ((string name, JsonElement value) in sheets.SelectMany(section))
        {
            FieldInfo field = target.GetType().GetField(name)
                ?? throw new InvalidDataException($"{target.GetType().Name} has no tunable {name}.");
            field.SetValue(target, value.Deserialize(field.FieldType));
        }
    }

    sealed class Sheet
    {
        public float Mass { get; init; }

        public float BrakeGrip { get; init; }

        public float[][] Steering { get; init; } = [];

        public Dictionary<string, JsonElement> Aircraft { get; init; } = [];

        public Dictionary<string, JsonElement> Fuel { get; init; } = [];

        public Dictionary<string, JsonElement> Engine { get; init; } = [];
    }
}
