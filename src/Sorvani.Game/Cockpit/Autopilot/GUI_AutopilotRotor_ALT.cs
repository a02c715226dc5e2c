namespace Sorvani.Cockpit;

public class GUI_AutopilotRotor_ALT : GUI_AutopilotRotor;
