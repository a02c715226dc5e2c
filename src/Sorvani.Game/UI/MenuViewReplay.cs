namespace Sorvani.UI;

public class MenuViewReplay : MenuView
{
}
