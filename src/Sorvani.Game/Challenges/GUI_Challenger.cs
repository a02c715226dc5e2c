namespace Sorvani.Challenges;

/// <summary>The challenge's running value on the flight screen.</summary>
public class GUI_Challenger : Component;
