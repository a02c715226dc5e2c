namespace Sorvani.Flight;

/// <summary>Marks a camera as one that may shake. It does nothing by itself.</summary>
public class CameraTremor : Component;
