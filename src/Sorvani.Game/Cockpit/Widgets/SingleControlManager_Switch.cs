/*
 * Stores a switch's checked state, which starts as false.
 */
namespace Sorvani.Cockpit;

public class SingleControlManager_Switch : SingleControlManager
{
    public bool Checked { get; set; }
}
