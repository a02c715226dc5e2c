/*
 * Quits on Exit, and returns home through Back or when Escape is released.
 */
namespace Sorvani.UI;

/// <summary>Asks before quitting.</summary>
public class MenuViewExit : MenuView
{
    public void Back() => Open("Home");

    public void Exit() => App.Quit();

    protected override void OnFrame()
    {
        if (Keyboard.WentUp(Key.Escape))
            Back();
    }
}
