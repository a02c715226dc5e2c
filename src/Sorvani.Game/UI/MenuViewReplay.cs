/*
 * Declares a MenuView with a camera title label and an empty RecStop.
 */
namespace Sorvani.UI;

public class MenuViewReplay : MenuView
{
    public Label CameraTitle = null!;
    public void RecStop() { }
}
