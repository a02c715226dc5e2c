using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>Dumps fuel from one tank for as long as it is held.</summary>
public class GUI_Defuel : Component
{
    public FuelManager.TankPosition defuelTarget;

    public void OnSwitch(bool value)
    {
        if (defuelTarget == FuelManager.TankPosition.Left)
            Hub.setDefuelLeft(value);
        else
            Hub.setDefuelRight(value);
    }

    protected override void OnEnable()
    {
        Require<SingleControlManager_Button>().Checked = false;
        OnSwitch(false);
    }
}
