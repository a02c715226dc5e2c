namespace Sorvani.Weather;

/// <summary>Refreshes the sky's reflection now and then, as often as the quality tier allows.</summary>
public class KW_SkyDome : Component
{
    /// <summary>A quarter of the real seconds between refreshes, until the start scales it for the tier.</summary>
    public float updateInterval = 10;

    public SkyProbe probe = null!;
    public float lastUpdate;

    public static KW_SkyDome? instance { get => field.Live(); set; }

    public void refreshSkyboxCube()
    {
        if (QualitySet.GlobalLevel > 1)
            probe.Render();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        updateInterval *= QualitySet.GlobalLevel switch { > 3 => 2, 2 => 8, _ => 4 };
        lastUpdate = Clock.RealTime;
        if (QualitySet.GlobalLevel > 1)
            return;
        probe.Object.SetActive(false);
        Enabled = false;
        Require<Sky>().Fastest = true;
    }

    protected override void OnFrame()
    {
        if (Clock.Scale <= 0 || Clock.RealTime - lastUpdate <= updateInterval)
            return;
        probe.Render();
        lastUpdate = Clock.RealTime;
    }
}
