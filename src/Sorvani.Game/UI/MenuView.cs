/*
 * Serves as the common component type from which the menu screens derive.
 */
namespace Sorvani.UI;

public class MenuView : Component
{
}
