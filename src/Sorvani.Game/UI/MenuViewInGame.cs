namespace Sorvani.UI;

public class MenuViewInGame : MenuView
{
}
