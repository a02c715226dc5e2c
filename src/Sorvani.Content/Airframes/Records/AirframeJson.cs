using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sorvani.Content.Airframes;

/// <summary>
/// The readers of the aircraft files, written when the game is compiled: a file may hold comments and trailing commas, and a member
/// that its type lacks is an error. A member that has a default is settable rather than init-only: a compiled reader passes
/// init-only members to the constructor, so that one left out of the file would lose its default.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    PropertyNameCaseInsensitive = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(AirframeRecord))]
[JsonSerializable(typeof(Dictionary<string, float[][]>))]
[JsonSerializable(typeof(FlightTuning.TuningFile))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(string))]
sealed partial class AirframeJson : JsonSerializerContext;
