namespace Sorvani.Bake.Pictures;

/// <summary>The picture in each mission's briefing: its aircraft as the mission begins.</summary>
sealed class MissionPictures : IRecipe
{
    const int Width = 480;

    /// <summary>One for each mission of a scenario, so that its six pictures differ.</summary>
    static readonly Viewpoint[] Viewpoints =
        [new(200, 10, 1.3f), new(42, 7, 1.4f), new(-140, 12, 1.4f), new(-50, 9, 1.4f), new(135, 11, 1.4f), new(-24, 8, 1.3f)];

    public string Name => "tips";

    /// <summary>After everything that the pictures show.</summary>
    public int Order => 100;

    public void Bake(BakeContext context)
    {
        using var photographer = new Photographer(2 * Width, 2 * Width * 9 / 16);
        foreach (var mission in MissionSummary.getAllMissions())
        {
            Master.currentPlayBox = PlayBox.GetMission(mission.scenarioIndex, mission.missionIndex);
            photographer.Fly(seconds: 3);
            var file = Path.Combine(context.Resources, "Suggerimenti", $"sugg{mission.scenarioIndex:00}{mission.missionIndex:00}.jpg");
            photographer.Shoot(Viewpoints[mission.missionIndex], file, Width);
        }
    }
}
