/*
 * Holds the active view and the loading object, reachable through the static instance.
 */
namespace Sorvani.UI;

public class MenuMaster : Component
{
    public SceneObject? Loading;
    public MenuView? ActiveMenuView;
    public static MenuMaster? instance { get => field.Live(); set; }
    public void LoadView(string name) { }
    public void LoadViewImmediate(string name) { }
}
