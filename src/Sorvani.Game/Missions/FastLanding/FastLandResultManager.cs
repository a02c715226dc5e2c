namespace Sorvani.Missions;

/// <summary>Fills the fast-land panel of the result screens: the verdict, the last ten scores and the best total.</summary>
public sealed class FastLandResultManager : Component
{
    public Label resultText = null!;
    public Label group1 = null!;
    public Label group2 = null!;
    public Label currentPoint = null!;
    public Label newRecords = null!;

    public void InitForSuccessLanding() => Fill("fastland_result_success");

    public void InitForFailLanding() => Fill("fastland_result_fail_debrief");

    void Fill(string verdictKey)
    {
        var fastLand = Master.currentPlayBox!.fastland!;
        newRecords.Object.SetActive(fastLand.NewRecord);
        (group1.Text, group2.Text) = fastLand.getLandsPointReports();
        currentPoint.Text = string.Format(Master.AppCulture, Strings.Get("fastland_result_currentpoint"), FastLand.BestScore);
        resultText.Text = Strings.Get(verdictKey);
    }
}
