/*
 * Downloads METAR text, keeps the lines that report known airports, stores them and has KW_Main
 * rebuild the weather from the store. The work is a coroutine that advances only while its caller
 * steps it; OnStart does not begin it.
 */
namespace Sorvani.World;

/// <summary>Replaces the stored METAR list with a downloaded one, when asked to.</summary>
public class KW_RemoteMeteo : Component
{
    const float TimeOut = 30;

    /// <summary>The address of a text file with one report a line.</summary>
    public string ConfigUrlPrefix = "";

    public IEnumerator<Wait> downloadConfig()
    {
        // Written before the online check, so it records the last attempt, not the last success.
        SettingsStore.SetText("LastDownloadMeteo", Clock.Now.Ticks.ToString());
        if (!App.IsOnline)
            yield break;

        using var download = new Download(ConfigUrlPrefix);
        for (float elapsed = 0; !download.IsDone && elapsed < TimeOut; elapsed += Clock.DeltaTime)
            yield return Wait.NextFrame;
        if (!download.Succeeded)
        {
            Log.Warning(download.Error ?? "The weather download timed out.");
            yield break;
        }

        // Filtering comes before storing, so a page without any report leaves the earlier list in
        // place.
        var reports = KW_Main.ReportsIn(download.Text);
        if (reports == "")
        {
            Log.Warning("The weather download holds no report.");
            yield break;
        }

        // Must precede LoadWeathers, which reads the reports back from this setting.
        SettingsStore.SetText(KW_Main.MetarsKey, reports);
        KW_Main.LoadWeathers();
        Log.Info(reports);
    }

    protected override void OnStart()
    {
        Log.Info("START KW_RemoteMeteo");
        Log.Info("SKIP METEO");
    }
}
