namespace Sorvani.Aircrafts;

/// <summary>A short narrow twin.</summary>
public class Aircraft_K320 : AircraftType;
