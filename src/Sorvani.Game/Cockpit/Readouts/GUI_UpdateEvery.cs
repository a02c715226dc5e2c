namespace Sorvani.Cockpit;

/// <summary>Base of the read-outs that refresh as soon as they are shown, and then on a slow period of game time.</summary>
public class GUI_UpdateEvery : Component
{
    /// <summary>Seconds between runs.</summary>
    public float updateEvery = 0.5f;

    float nextRun;

    public virtual void UpdateEvery()
    {
    }

    public void UpdateNow() => UpdateEvery();

    protected override void OnEnable() => nextRun = Clock.Time;

    protected override void OnFrame()
    {
        if (Clock.Time < nextRun)
            return;
        nextRun = Clock.Time + updateEvery;
        UpdateEvery();
    }
}
