/*
 * Checks the data and the models of each aircraft listed in AircraftsData, whose keys feed every
 * theory here through Types. A new aircraft is therefore tested without a change to this class.
 * The tests go from the airframe record read from its file, through the built model and its icon,
 * to the instruments in the cockpit and the animation clips.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Sorvani.Content.Airframes;
using Sorvani.Content.Scenes;

namespace Sorvani.Tests.Content;

public class AirframeModelTests : Harness
{
    public static TheoryData<string> Types => [.. AircraftsData.Aircraft.Keys];

    /// <summary>
    /// The compiled reader must read a file as a plain reading by reflection does: a member left out of the file keeps the default
    /// that its record gives it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Types))]
    public void TheCompiledReaderReadsARecordAsReflectionDoes(string id)
    {
        // These options read by reflection and refuse a member that the record does not have, so a
        // misspelt name in a file fails the test instead of being passed over.
        var plain = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters = { new JsonStringEnumConverter() },
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        };
        string file = File.ReadAllText(Path.Combine(Resources.Folder, "aircrafts", id + ".airframe.json"));
        AirframeRecord read = JsonSerializer.Deserialize<AirframeRecord>(file, plain)!;
        // Both records are written out with the same options and compared as text, which takes in
        // nested values and shows in a failure where they part.
        Assert.Equal(JsonSerializer.Serialize(read, plain), JsonSerializer.Serialize(AirframeRecord.Of(id), plain));
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void AModelIsSoundAndStandsOnItsTyres(string id)
    {
        foreach (ModelDetail detail in (ModelDetail[])[ModelDetail.High, ModelDetail.Low, ModelDetail.Scenery])
        {
            AirframeModel model = AirframeModel.Of(id, detail);
            Sheet whole = model.Merged(withGear: true);
            Assert.True(whole.Normals.TrueForAll(normal => MathF.Abs(normal.Length() - 1) < 0.01f));
            Assert.True(whole.Uvs.TrueForAll(uv => Rect.Unit.Contains(uv)));
            // With the gear down the lowest point must lie near height 0, at most 0.01 under it
            // and 0.15 over it. Without the gear the lowest point has to be at least 0.4 up, so
            // the wheels are what the model stands on.
            Assert.InRange(whole.Extent().Min.Y, -0.01f, 0.15f);
            Assert.InRange(model.Merged(withGear: false).Extent().Min.Y, 0.4f, 3.5f);
        }

        // SingleOrDefault gives null when the icon is missing and throws when it is listed twice,
        // so the test asks for exactly one.
        Assert.NotNull(Resources.List("sprites/aircrafts").SingleOrDefault(name => name == AircraftsData.Aircraft[id].icon + ".png"));
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void EveryCockpitHasAStandbyAttitudeBallAndTheCarrierFightersKeepsLevel(string id)
    {
        Launcher.RegisterContent();
        var cockpit = Resources.Instantiate($"aircrafts/{id}_Cockpit{(AircraftsData.Aircraft[id].isHD ? "_HD" : "")}")!;
        bool carrier = id == AircraftsData.F18;
        // Both counts are compared at once: (0, 1) for the F18 and (1, 0) for the others. An extra
        // ball of the wrong kind fails as surely as a missing one.
        Assert.Equal((carrier ? 0 : 1, carrier ? 1 : 0),
            (cockpit.GetAllInChildren<ArtificialHorizont>().Count, cockpit.GetAllInChildren<ArtificialHorizontF18>().Count));
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void AModelHasEveryClipThatTheAircraftPlays(string id)
    {
        var clips = AirframeBuilder.Showcase(id, new SceneObject("hangar")).Model.Require<ClipPlayer>();
        // The KU145 has flap detents 0 to 3, and the others have 0 to 4.
        int[] detents = [.. Enumerable.Range(0, id == AircraftsData.KU145 ? 4 : 5)];
        // Each leg needs four clips. Flaps need one for each detent and one for each pair from low
        // to high, such as "flaps2" and "flaps13": 10 names for four detents and 15 for five.
        string[] names =
        [
            .. from leg in GearClips.All from ending in new[] { "", "_broke", "_attemp", "_recover" } select leg + ending,
            .. from low in detents from high in detents where low <= high select low == high ? $"flaps{low}" : $"flaps{low}{high}",
        ];
        Assert.All(names, name => Assert.NotNull(clips[name]));
    }
}
