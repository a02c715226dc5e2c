namespace Sorvani.UI;

/// <summary>Holds a prepared flight until the player starts it.</summary>
public class MenuViewStart : MenuView
{
    /// <summary>Carries a disabled <see cref="ScreenBlurInGame"/>, for when no picture came from the menus.</summary>
    public Picture Background = null!;

    bool started;

    public override void InitView()
    {
        base.InitView();
        if (Master.LoadingTexture != null)
            Background.Texture = Master.LoadingTexture;
        else
            Background.Require<ScreenBlurInGame>().Enabled = true;
    }

    public void endblur() => Master.LoadingTexture = Background.Texture;

    public void StartLevel()
    {
        if (started)
            return;
        started = true;
        InputManager.ActiveInputManager.SetCalibration();
        Level.ActiveLevel!.StartMission();
        InputManager.ActiveInputManager.SetResumed();
    }
}
