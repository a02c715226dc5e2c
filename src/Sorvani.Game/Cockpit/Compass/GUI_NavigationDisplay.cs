namespace Sorvani.Cockpit;

/// <summary>Marks the navigation display's touch area, which swallows taps and drags.</summary>
public class GUI_NavigationDisplay : Component;
