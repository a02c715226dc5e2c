namespace Sorvani.Tools;

/// <summary>The hook for one desktop system's services, of which the game uses none.</summary>
public class MacOSXScript : Component;
