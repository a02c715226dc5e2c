using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>Free flight's fast time, with the autopilot holding altitude and heading for as long as it runs.</summary>
public class GUI_Timer_Controller : UpdateEveryBase
{
    public SingleControlManager_Hider FastTimerButtonHider = null!;
    public SceneObject FastTimerLed = null!;

    /// <summary>Whether the view of a terrain load covers the flight; the interface sets it.</summary>
    public static Func<bool> TerrainLoadShown = () => false;

    bool lastCanAutoPilot, lastALT, lastHDG;

    static bool IsFast => Clock.Scale > 1;

    public void OnAutoPilotClick()
    {
        if (!lastCanAutoPilot || Master.Paused)
            return;
        if (Clock.Scale == 1)
            EnterFastTime();
        else
            LeaveFastTime();
    }

    public override void UpdateEvery()
    {
        if (!IsFast || (Hub.isAutoPilot_ALT_On && Hub.isAutoPilot_HDG_On))
            return;
        lastALT &= Hub.isAutoPilot_ALT_On;
        lastHDG &= Hub.isAutoPilot_HDG_On;
        LeaveFastTime();
    }

    protected override void OnEnable()
    {
        lastCanAutoPilot = Level.ActiveLevel!.CanAutoPilot();
        ReturnToNormalTime();
        FastTimerButtonHider.isHide = !lastCanAutoPilot;
        Master.PausedChanged += OnPausedChanged;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        Master.PausedChanged -= OnPausedChanged;
        if (IsFast)
            LeaveFastTime();
        base.OnDisable();
    }

    /// <summary>The cover of a terrain load pauses the game too, but the flight goes on in fast time after it.</summary>
    void OnPausedChanged(object? sender, EventArgs arguments)
    {
        if (Master.Paused && FastTimerLed.ActiveSelf && !TerrainLoadShown())
            LeaveFastTime();
    }

    void EnterFastTime()
    {
        Clock.Scale = QualitySet.TimeMultiply + 1;
        FastTimerLed.SetActive(true);
        (lastALT, lastHDG) = (Hub.isAutoPilot_ALT_On, Hub.isAutoPilot_HDG_On);
        if (!lastALT)
            Hub.setAutoPilot_ALT_Value(Snapshot.Altitude);
        if (!lastHDG)
            Hub.setAutoPilot_HDG_Value(Heading);
        Hub.setAutoPilot_ALT_On(true);
        Hub.setAutoPilot_HDG_On(true);
    }

    void LeaveFastTime()
    {
        ReturnToNormalTime();
        if (InputManager.ActiveInputManager == null || Level.ActiveLevel?.ActiveAircraft.Live() == null)
            return;
        Hub.setAutoPilot_ALT_On(lastALT);
        Hub.setAutoPilot_HDG_On(lastHDG);
    }

    /// <summary>A clock that the pause has stopped stays stopped.</summary>
    void ReturnToNormalTime()
    {
        Clock.Scale = MathF.Min(Clock.Scale, 1);
        FastTimerLed.SetActive(false);
    }
}
