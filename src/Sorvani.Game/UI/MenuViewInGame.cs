/*
 * Declares a MenuView whose EnableSkip has an empty body.
 */
namespace Sorvani.UI;

public class MenuViewInGame : MenuView
{
    public void EnableSkip() { }
}
