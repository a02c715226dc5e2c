namespace Sorvani.Cockpit;

/// <summary>Runs the screens of the 3D cockpit only while they can be seen.</summary>
public class GUI_CockpitScreens : Component
{
    public List<(Camera Camera, SceneObject Instruments)> screens = [];

    protected override void OnFrame()
    {
        var seen = Level.ActiveLevel is { CameraView: Level.CockpitView, Started: true } && !Master.Replay;

        // When a mission knocks out the panel's flight display, these screens go dark with it.
        var working = seen && Level.ActiveLevel!.SingleControls["5_01_PFD_HorizontalDisplay"].Object.ActiveSelf;
        foreach (var (camera, instruments) in screens)
        {
            instruments.SetActive(working);
            camera.Enabled = seen;
        }
    }
}
