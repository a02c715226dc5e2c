/*
 * Stores a selected index, which starts at 0, not at NOSELECTION.
 */
namespace Sorvani.Cockpit;

public class SingleControlManager_Selector : SingleControlManager
{
    public const int NOSELECTION = -99;
    public int SelectedIndex { get; set; }
}
