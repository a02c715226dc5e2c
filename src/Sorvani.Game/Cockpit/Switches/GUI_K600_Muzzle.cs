/*
 * Ties the door switch to the hub's aircraft option A, and names the clip that blinks the lamp
 * while it plays.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The switch of the K600's nose door.</summary>
public class GUI_K600_Muzzle : CargoDoorSwitch
{
    public string noseAnimationName = "muzzle";

    public override bool InputManagerValue { get => Hub.isAircraftOptionAOn; set => Hub.setAircraftOptionA(value); }

    protected override string DoorClip => noseAnimationName;
}
