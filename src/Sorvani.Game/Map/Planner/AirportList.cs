namespace Sorvani.Map;

/// <summary>Marks the object under which a screen lists airports.</summary>
public class AirportList : Component;
