namespace Sorvani.Aircrafts;

public class AircraftAutopilot
{
    public bool altOn, hdgOn, vsOn, spdOn;
    public float altTarget, hdgTarget, spdTarget, vsTarget;
}
