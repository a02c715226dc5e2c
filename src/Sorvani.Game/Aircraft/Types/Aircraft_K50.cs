namespace Sorvani.Aircrafts;

/// <summary>A long-range wide twin.</summary>
public class Aircraft_K50 : AircraftType;
