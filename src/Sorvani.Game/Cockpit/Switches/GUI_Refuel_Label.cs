/*
 * Turns the fuel manager's refuel state into a notice, and shows or hides it through hider. The
 * label is rewritten only when the text changes, and not while paused or in a replay, but hiding
 * is decided on every run that has an aircraft.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The notice that slides in on a refuelling stand.</summary>
public class GUI_Refuel_Label : GUI_UpdateEvery_Label
{
    const float CompletedSeconds = 2;

    public SingleControlManager_Hider hider = null!;

    float timeRefuelCompleted;
    string shown = "";

    public override void UpdateEvery()
    {
        if (Level.ActiveLevel?.ActiveAircraft == null)
            return;
        var state = Fuel.refuelState;
        var complete = state == FuelManager.RefuelStateEnum.InZoneRefuelComplete;
        if (!Master.Paused && !Master.Replay && Notice(state) is { } notice && notice != shown)
        {
            label.Text = shown = notice;
            // Set only when the notice changes, so later runs don't push the end back: completed
            // at 100, it hides once the time passes 102.
            if (complete)
                timeRefuelCompleted = Clock.Time + CompletedSeconds;
        }
        hider.isHide = state == FuelManager.RefuelStateEnum.NonInZone || (complete && Clock.Time > timeRefuelCompleted);
    }

    /// <summary>
    /// Numbers are cut, not rounded: tanks of 30 and 31 with a capacity of 200 give 30.5, shown as
    /// 30.
    /// </summary>
    static string? Notice(FuelManager.RefuelStateEnum state) => state switch
    {
        FuelManager.RefuelStateEnum.InZoneButEngineOn => Strings.Get("REFUEL_TURNOFF"),
        FuelManager.RefuelStateEnum.InZoneStarting => Strings.Format("REFUEL_START", (int)Fuel.refuelTimeLeftForStart),
        FuelManager.RefuelStateEnum.InZoneRefueling =>
            Strings.Format("REFUEL_DOING", (int)((Fuel.leftQuantity + Fuel.rightQuantity) / Fuel.FuelCapacity * 100)),
        FuelManager.RefuelStateEnum.InZoneRefuelComplete => Strings.Get("REFUEL_COMPLETED"),
        _ => null,
    };
}
