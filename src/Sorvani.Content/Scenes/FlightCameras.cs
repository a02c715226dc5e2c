namespace Sorvani.Content.Scenes;

/// <summary>The camera group: the chase camera, the end orbit and the main camera that they carry.</summary>
static class FlightCameras
{
    /// <summary>In metres: beyond the edge of the loaded terrain.</summary>
    const float ViewDistance = 120_000;

    const float DetailDistance = 120;

    public static void Build(SceneObject scene)
    {
        var group = scene.AddChild("CameraGroup");
        group.Add(new CameraSmooth { Enabled = false });
        group.Add(new RotateAR2 { Enabled = false });
        group.Add(new CameraTouch { ForcePanAndZoom = false });
        group.Add<CameraGroupReplayController>();

        var main = group.AddChild("MainCamera");
        main.Tag = "MainCamera";
        main.Add(new Camera { FieldOfView = 54, Far = ViewDistance, Depth = -1, LayerMask = Layers.OutsideMask });
        main.Add<ShadowsQualityCamera>();
        main.Add<SoundListener>();

        var detail = main.AddChild("DetailCamera");
        detail.Add(new Camera { FieldOfView = 54, Far = DetailDistance, Depth = 1, Backdrop = Backdrop.Nothing, LayerMask = Layers.OutsideMask });
        detail.Add<ShadowsQualityCamera>();
    }
}
