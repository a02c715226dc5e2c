/*
 * Gives the autopilot knobs their shared value range and step.
 */
namespace Sorvani.Cockpit;

public class GUI_AutopilotRotor : UpdateEveryBase
{
    public float minValue, maxValue = 30000, stepValue = 500;
}
