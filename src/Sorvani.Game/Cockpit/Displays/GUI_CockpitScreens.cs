namespace Sorvani.Cockpit;

/// <summary>Runs the screens of the 3D cockpit only while they can be seen. The first is redrawn in every frame, the others in turn.</summary>
public class GUI_CockpitScreens : Component
{
    const int CockpitView = 1;
    const int FramesPerRound = 4;

    public List<(Camera Camera, SceneObject Instruments)> screens = [];

    protected override void OnFrame()
    {
        var seen = Level.ActiveLevel is { CameraView: CockpitView, Started: true } && !Master.Replay;
        for (var i = 0; i < screens.Count; i++)
        {
            screens[i].Instruments.SetActive(seen);
            screens[i].Camera.Enabled = seen && (i == 0 || Clock.Frame % FramesPerRound == i);
        }
    }
}
