/*
 * Holds the fixed table of career missions and the helpers that build its rows. Air and Ground
 * describe where the aircraft begins, and Row joins that with weather and airport and chooses the
 * aircraft. getAllMissions runs BuildCatalogue on first use and keeps the list until ResetAll.
 * Each row looks up its airport and reads the stored progress as it is constructed.
 */
using static Sorvani.World.KW_CloudType;
using static Sorvani.World.KW_WeatherType;

namespace Sorvani.Missions;

public sealed partial class MissionSummary
{
    /// <summary>In metres.</summary>
    const float CloudBase = 3000;

    /// <summary>
    /// The first two numbers of a row form its missionId, which keys both title and saved progress:
    /// Row(2, 3, ...) becomes "0203" and reads "sv_mission_0203_Success". Renumbering a row
    /// therefore ties it to another result. No row has scenario 4, so getMissions(4) returns an
    /// empty list.
    /// </summary>
    static List<MissionSummary> BuildCatalogue() =>
    [
        Row(0, 0, "LICJ", Air(0, 16500, 0, -700), 4.9f, Clear, None),
        Row(0, 1, "LICJ", Ground(), 6.5f, Clear, Few),
        Row(0, 2, "TNCM", Air(0, 8000), 11, Clear, None),
        Row(0, 3, "TNCM", Air(0, 8000), 9, Clear, None, wind: (3, 0)),
        Row(0, 4, "LXGB", Air(0, 8000), 7, Clear, Few, wind: (2, 0)),
        Row(0, 5, "EGBB", Air(0, 8000), 7, Rain, Overcast, wind: (7, 0), riskMap: 1),

        Row(1, 0, "ENBO", Air(0, 8000), 4, Snow, Overcast, wind: (7, 0), date: new(2015, 2, 12)),
        Row(1, 1, "ENBO", Air(0, 8000), 7.3f, Clear, Broken, wind: (1, 11)),
        Row(1, 2, "VTBD", Air(0, 8000), 5, Clear, None, wind: (1, 349)),
        Row(1, 3, "VTBD", Air(0, 8000), 9, Clear, None, wind: (1, 9)),
        Row(1, 4, "VRMM", Air(0, 8000), 5, Clear, Few, wind: (1, 354)),
        Row(1, 5, "VRMM", Air(0, 8000), 17, Clear, None, wind: (1, 270)),

        Row(2, 0, "OEJN", Air(0, 18000), 13, Clear, None, reverse: true),
        Row(2, 1, "OEJN", Air(0, 4000, 180), 5, Clear, Few),
        Row(2, 2, "ENBO", Air(-15, 10000), 23, Snow, Overcast, date: new(2015, 1, 1)),
        Row(2, 3, "SPIM", Air(0, 17000), 2, Rain, Overcast, riskMap: 2),
        Row(2, 4, "RJBB", Air(0, 8000), 6, Clear, None),
        Row(2, 5, "RJBB", Ground(), 16, Clear, Few),

        Row(3, 0, "HKJK", Air(30, 15000, 30), 7, Clear, Scattered, wind: (15, 90)),
        Row(3, 1, "HKJK", Ground(), 23, Clear, None),
        Row(3, 2, "LEPA", Air(0, 8000), 7, Clear, None),
        Row(3, 3, "KLAS", Air(0, 2000, 0, 9000), 15, Clear, None),
        Row(3, 4, "VHHH", Air(30, 13500, 30), 6, Clear, None),
        Row(3, 5, "LEPA", Air(35, 13000, 20), 19, Fog, Overcast),

        Row(5, 0, "EPWA", Ground(), 10, Clear, None, wind: (0, 90)),
        Row(5, 1, "KSEA", Air(35, 30000, 45, 6500), 6, Clear, None),
        Row(5, 2, "KSEA", Ground(), 16.5f, Clear, Few),
        Row(5, 3, "LFMN", Air(-34, 16000, 338, 1500), 15, Clear, None, reverse: true),
        Row(5, 4, "LFMN", Ground(), 23, Clear, None, wind: (10, 80)),
        Row(5, 5, "LXGB", Air(35, 13000, 20), 14, Fog, Overcast),

        Row(6, 0, "OOMS", Ground(186.3f, 2783.31f), 6.5f, Clear, None, wind: (7, 90)),
        Row(6, 1, "MIZONE4", Air(45, 15000, 150), 7, Clear, None, wind: (7, 88), reverse: true),
        Row(6, 2, "KSMF", Air(0, 5500), 23, Clear, Few),
        Row(6, 3, "NCRG", Air(0, 9000), 9, Clear, None),
        Row(6, 4, "ENBO", Air(30, 18500, 30), 3, Snow, Overcast, wind: (13, 90)),
        Row(6, 5, "LEPA", Ground(), 14, Fog, Overcast),
    ];

    /// <summary>
    /// Air(35, 30000, 45, 6500) means bearing 35, distance 30000, heading 45 and altitude 6500.
    /// What is left out goes on as 0; the leading true is what tells an air start from a ground
    /// one.
    /// </summary>
    static ChallengerRelativePosition Air(float bearing, float distance, float heading = 0, float altitude = 0) =>
        new(true, bearing, distance, heading, altitude);

    /// <summary>
    /// Heading and altitude are fixed at 0 here, so a ground start can only be shifted by bearing
    /// and distance.
    /// </summary>
    static ChallengerRelativePosition Ground(float bearing = 0, float distance = 0) => new(false, bearing, distance, 0, 0);

    /// <param name="hour">Local time.</param>
    /// <param name="wind">In m/s, and degrees from the runway's direction.</param>
    static MissionSummary Row(
        int scenario, int mission, string ident, ChallengerRelativePosition start, float hour, KW_WeatherType weather, KW_CloudType clouds,
        (float Speed, float Direction) wind = default, int riskMap = 0, DateTime? date = null, bool reverse = false)
    {
        // Without a wind argument both speed and direction are 0. Directions wrap at 360, so (1,
        // 349) blows from 11 degrees on the other side of the runway line than (1, 11).
        var conditions = new KW_Weather(hour, weather, clouds, CloudBase, wind.Speed, wind.Direction, ident, riskMap, date);
        // The aircraft depends on the scenario alone, and a scenario number not named here gets
        // the K340.
        var aircraft = scenario switch { 5 => "KU145", 6 => "KN123", _ => "K340" };
        return new MissionSummary(scenario, mission, new ChallengerScenario(ident, reverse, start), conditions, aircraft);
    }
}
