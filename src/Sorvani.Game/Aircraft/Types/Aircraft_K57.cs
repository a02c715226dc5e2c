namespace Sorvani.Aircrafts;

/// <summary>A long narrow twin.</summary>
public class Aircraft_K57 : AircraftType;
