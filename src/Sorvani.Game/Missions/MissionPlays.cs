/*
 * Builds play boxes and gives typed access to the one thing each box holds. A factory makes the
 * box, looks up or draws what is to be played, stores it through the matching property and lets
 * Describe complete the box. The three properties share box.played, so setting one replaces what
 * another had stored, and a getter gives null when the box holds another kind.
 */
namespace Sorvani.Missions;

/// <summary>The play boxes of the missions, the fast lands and the free flights, and what each holds.</summary>
public static class MissionPlays
{
    extension(PlayBox box)
    {
        public MissionSummary? mission { get => box.played as MissionSummary; set => box.played = value; }

        public FastLand? fastland { get => box.played as FastLand; set => box.played = value; }

        public FlightSimulator? flightSimulator { get => box.played as FlightSimulator; set => box.played = value; }

        /// <summary>The fast land after this one, at its failure level.</summary>
        internal void DrawNextFastLand()
        {
            box.nextScenarioID = null;
            box.nextTabIndex = box.nextSubLevel = box.nextButtonIndex = -1;
            box.goToMenu = false;
            box.nextPlayBox = PlayBox.GetFastLand(box.level);
        }
    }

    extension(PlayBox)
    {
        public static PlayBox GetMission(int scenarioIndex, int missionIndex)
        {
            var box = PlayBox.InCareer(PlayBox.PlayBoxType.Mission, scenarioIndex, missionIndex);
            // The two indexes must name an existing mission, because a null here fails at
            // missionDescription below.
            var mission = MissionSummary.getMission(scenarioIndex, missionIndex)!;
            box.mission = mission;
            return box.Describe($"SV_MISSION{scenarioIndex:00}{missionIndex:00}", mission.missionDescription, mission.airport);
        }

        public static PlayBox GetFastLand(int level)
        {
            var box = new PlayBox { playBoxType = PlayBox.PlayBoxType.FastLand, level = level, subLevel = 0 };
            // The level has to be 0 to 6, since calculatePoint later uses it as an index into
            // seven point values.
            var fastland = FastLand.GetRandomFastLand(level);
            box.fastland = fastland;
            return box.Describe("SV_FastLand", Strings.Get("FASTLAND"), fastland.airport);
        }

        public static PlayBox GetFlightSimulator(FlightSimulator.FlightSimulatorType type, bool reverse)
        {
            var box = new PlayBox
            {
                playBoxType = PlayBox.PlayBoxType.FlightSimulator,
                level = (int)type,
                levelTitle = "FLIGHT SIMULATOR",
                subLevel = Master.FlightSimulatorFailureProbability,
            };
            var flight = FlightSimulator.GetFlightSimulator(type, reverse);
            box.flightSimulator = flight;
            // An empty flight plan yields no flight: the box comes back undescribed and its
            // flightSimulator is null, so callers have to check that property.
            return flight == null ? box : box.Describe("SV_FlightSimulator", Strings.Get("FLIGHT_SIMULATOR"), flight.airport);
        }
    }
}
