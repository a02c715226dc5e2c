namespace Sorvani.Map;

/// <summary>A screen of the flight scene that shows the height image of the loaded block.</summary>
public class MenuViewMap : MenuView
{
    public Picture texture = null!;

    public override void InitView()
    {
        base.InitView();
        texture.Texture = KW_WorldManager.instance!.World;
    }

    public void Back() => Open("Pause");

    public void Resume()
    {
        InputManager.ActiveInputManager.SetCalibration();
        Level.ActiveLevel!.StartMission();
        InputManager.ActiveInputManager.SetResumed();
    }
}
