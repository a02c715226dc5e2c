namespace Sorvani.Presentation;

/// <summary>Blurs the current flight view, with its near plane drawn in so that the one camera shows the near scene too.</summary>
public class ScreenBlurInGame : ScreenBlurBase
{
    const float CaptureNear = 1;

    float originalNearClipPlane;

    protected override void InitCamera()
    {
        var level = Level.ActiveLevel!;
        sourceCamera = level.currentView is Level.CockpitView or Level.NoseView ? level.CockpitCameraComponent! : level.MainCameraComponent;
        (originalNearClipPlane, sourceCamera.Near) = (sourceCamera.Near, CaptureNear);
    }

    protected override void UnsetCamera() => sourceCamera.Near = originalNearClipPlane;
}
