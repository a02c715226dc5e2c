namespace Sorvani.PanelControls;

/// <summary>Remembers that a key or an axis has just moved a lever, so that its spring does not fight them.</summary>
struct KeyHold()
{
    const float Seconds = 0.05f;

    float lastKeyCommand = float.MinValue;
    int lastFrame = -2;

    /// <summary>The hold also outlasts one whole frame, however long that takes.</summary>
    public readonly bool IsHeld => Clock.Time <= lastKeyCommand + Seconds || Clock.Frame <= lastFrame + 1;

    public void Renew() => (lastKeyCommand, lastFrame) = (Clock.Time, Clock.Frame);
}
