using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The switch of the KN123's nose door or rear ramp.</summary>
public class GUI_KN123_Pedane : CargoDoorSwitch
{
    /// <summary>True for the nose door, false for the ramp.</summary>
    public bool Anteriore;

    public override bool InputManagerValue
    {
        get => Anteriore ? Hub.isAircraftOptionAOn : Hub.isAircraftOptionBOn;
        set
        {
            if (Anteriore)
                Hub.setAircraftOptionA(value);
            else
                Hub.setAircraftOptionB(value);
        }
    }

    protected override string DoorClip => Anteriore ? "nose" : "pedana";
}
