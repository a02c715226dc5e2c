using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>Shows its first child in the view without a cockpit, centred on the camera's picture and true to its angles.</summary>
public class GUI_HUD_View : Component
{
    /// <summary>The scale at which the symbols are drawn up.</summary>
    public const float UnitsPerDegree = 9.5f;

    protected override void OnFrame()
    {
        var level = Level.ActiveLevel;
        // The view on screen, not the chosen one: the orbit after a crash looks from outside while the flight still runs.
        var shown = level is { currentView: Level.NoseView, CurrentPanelIndex: not Level.MapPanel } && PilotHasControl;
        Transform.Children[0].Object.SetActive(shown);
        if (!shown || level!.CockpitCameraComponent is not { } camera)
            return;
        const float FrameHeight = SingleControlManager.WIDGET_CAMERA_HEIGHT;
        var unitsPerRadian = camera.Viewport.Height * FrameHeight / 2 / camera.HalfExtent.Y;
        Transform.LocalPosition = new Vector3(0, (camera.Viewport.Center.Y - 0.5f) * FrameHeight, 0);
        Transform.LocalScale = new Vector3(unitsPerRadian * Scalar.ToRadians / UnitsPerDegree);
    }
}
