namespace Sorvani.Aircrafts;

/// <summary>The largest of the wide twins.</summary>
public class Aircraft_K77 : AircraftType;
