/*
 * Asks the aircraft to repair the chosen gear leg at each throw. On an aircraft without four
 * landing gear, the back leg's object deactivates itself at the start.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>Tries to lock one gear leg down.</summary>
public class GUI_GearRepair : Component
{
    public DamagesManager.GearInvolved gearInvolved;

    public void OnSwitch() => OwnAircraft.TryRepairGear(gearInvolved);

    protected override void OnStart()
    {
        if (gearInvolved == DamagesManager.GearInvolved.Back && !OwnAircraft.hasFourLandingGear)
            Object.SetActive(false);
    }
}
