namespace Sorvani.Aircrafts;

/// <summary>A wide twin.</summary>
public class Aircraft_K30 : AircraftType;
