namespace Sorvani.Cockpit;

public class GUIMessage : Component
{
}
