namespace Sorvani.Platform.Widgets;

public class Widget : Component
{
}
