namespace Sorvani.Flight;

/// <summary>A part of the cockpit that sways with the aircraft; it starts again from rest whenever the cockpit view is chosen.</summary>
public interface ICockpitSway
{
    void Restart();
}
