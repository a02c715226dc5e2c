namespace Sorvani.PanelControls;

/// <summary>A rotary switch that steps through its positions and sends "OnSwitch" with the new one.</summary>
public class SingleControlManager_RotatingSwitch : SingleControlManager
{
    const float SecondsBetweenClicks = 0.15f;

    /// <summary>The turn of each position, in degrees.</summary>
    public List<float> Angles = [];

    public Transform RotorPivot = null!;

    float nextEnableClick = float.MinValue;
    int _currentIndex;

    public int CurrentIndex
    {
        get => _currentIndex;
        set
        {
            _currentIndex = value < Angles.Count ? value : 0;
            RotorPivot.TurnTo(Angles[_currentIndex]);
        }
    }

    public void OnClick()
    {
        if (Clock.Time <= nextEnableClick)
            return;
        PlayClick();
        CurrentIndex++;
        Object.Send("OnSwitch", CurrentIndex);
        nextEnableClick = Clock.Time + SecondsBetweenClicks;
    }

    public void OnDragEnd() => OnClick();

    protected override void OnCreate()
    {
        CurrentIndex = 0;
        base.OnCreate();
    }
}
