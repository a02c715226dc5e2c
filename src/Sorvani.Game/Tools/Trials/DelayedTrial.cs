namespace Sorvani.Tools;

/// <summary>Acts once, in its first frame after two seconds of game time, and disables itself.</summary>
public abstract class DelayedTrial : Component
{
    const float Delay = 2;

    protected abstract void Act();

    protected override void OnFrame()
    {
        if (Clock.Time <= Delay)
            return;
        Act();
        Enabled = false;
    }
}
