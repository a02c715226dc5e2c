namespace Sorvani.Missions;

/// <summary>Fills the fast-land panel of the result screens: the verdict, the last ten scores and the best total.</summary>
public sealed class FastLandResultManager : Component
{
    public Label resultText = null!;
    public Label group1 = null!;
    public Label group2 = null!;
    public Label currentPoint = null!;
    public Label newRecords = null!;

    public void InitForSuccessLanding() => Fill(Strings.Get("fastland_result_success"));

    /// <summary>The verdict is what ended the flight, a crash with its reason or the time running out, where the level said it.</summary>
    public void InitForFailLanding(string endMessage) =>
        Fill(endMessage.Length > 0 ? endMessage.Replace("\n\n", "\n") : Strings.Get("fastland_result_fail_debrief"));

    void Fill(string verdict)
    {
        var fastLand = Master.currentPlayBox!.fastland!;
        newRecords.Object.SetActive(fastLand.NewRecord);
        (group1.Text, group2.Text) = fastLand.getLandsPointReports();
        currentPoint.Text = string.Format(Master.AppCulture, Strings.Get("fastland_result_currentpoint"), FastLand.BestScore);
        resultText.Text = verdict;
    }
}
