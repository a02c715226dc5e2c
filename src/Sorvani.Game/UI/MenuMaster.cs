namespace Sorvani.UI;

public class MenuMaster : Component
{
}
