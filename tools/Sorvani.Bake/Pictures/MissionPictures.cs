namespace Sorvani.Bake.Pictures;

/// <summary>The picture in each mission's briefing: its aircraft as the mission begins.</summary>
static class MissionPictures
{
    const int Width = 480;

    /// <summary>One for each mission of a scenario, so that its six pictures differ.</summary>
    static readonly Viewpoint[] Viewpoints =
        [new(200, 10, 1.3f), new(42, 7, 1.4f), new(-140, 12, 1.4f), new(-50, 9, 1.4f), new(135, 11, 1.4f), new(-24, 8, 1.3f)];

    public static void Take(Photographer photographer, string folder)
    {
        photographer.Width = Width;
        foreach (var mission in MissionSummary.getAllMissions())
        {
            Master.currentPlayBox = PlayBox.GetMission(mission.scenarioIndex, mission.missionIndex);
            photographer.Fly(seconds: 3);
            var file = Path.Combine(folder, $"sugg{mission.scenarioIndex:00}{mission.missionIndex:00}.jpg");
            photographer.Shoot(Viewpoints[mission.missionIndex], file);
        }
    }
}
