/*
 * Builds the camera rigs of the replay view under two sites, one for cameras that go with the
 * aircraft and one for cameras placed by the runway. Build creates the sites through Site, then
 * hangs the cameras under them through Add, which leaves them switched off. It ends with the guide
 * drawn for the approach camera. The two sites measure positions in different units, so a position
 * can't be moved from one to the other.
 */
namespace Sorvani.Content.Scenes;

/// <summary>The cameras that a replay can be watched through, offered in the order of their objects' names.</summary>
static class ReplayCameras
{
    public static void Build(SceneObject scene)
    {
        // In chase-camera distances from the aircraft.
        var aircraft = Site(scene, "AircraftCameras", ReplayCameraSite.SiteKind.Aircraft);
        Add(aircraft, "1 Cinema", Vector3.Zero, new ReplayCameraDynamic { CameraHolder = scene.AddChild("CameraHolder").Transform, AlwaysInclude = true });
        Add(aircraft, "2 Escort", new Vector3(0.45f, 0.1f, 0.8f), new ReplayCamera { InitialFieldOfView = 50, AlwaysInclude = true }, new Vector3(6, 208, 0));
        Add(aircraft, "3 Side", Vector3.Zero, new ReplayCameraSide { InitialFieldOfView = 65, AlwaysInclude = true });

        // In metres from the threshold, z down the runway.
        var runway = Site(scene, "RunwayCameras", ReplayCameraSite.SiteKind.Runway);
        Add(runway, "4 Tower", new Vector3(-170, 38, 650), new ReplayCameraLookAt { InitialFieldOfView = 20, Zoom = false });
        Add(runway, "5 Threshold", new Vector3(55, 5, 120), new ReplayCameraLookAt { InitialFieldOfView = 80 });
        Add(runway, "6 Approach", new Vector3(0, 3, 450), new ReplayCameraZoom(), new Vector3(-3.5f, 180, 0));
        AddGuide(scene.AddChild("GUICameraGuide"));
    }

    /// <summary>The cross hairs of the approach camera, under the screens.</summary>
    static void AddGuide(SceneObject guide)
    {
        WidgetRoot.AddTo(guide, cameraDepth: 19);
        var ink = new Color(1, 1, 1, 0.8f);
        // Side mirrors the marks about the middle. The arms run from 60 to 320 across and from 60
        // to 230 up and down, which keeps the centre open, and the ticks cut the horizon at 125,
        // 190 and 255.
        foreach (int side in (int[])[-1, 1])
        {
            guide.AddBox("Horizon", 260, 2, ink, radius: 0).At(side * 190, 0);
            guide.AddBox("CentreLine", 2, 170, ink, radius: 0).At(0, side * 145);
            for (int tick = 1; tick <= 3; tick++)
                guide.AddBox("Tick", 2, 14, ink, radius: 0).At(side * (60 + tick * 65), 0);
        }
    }

    static SceneObject Site(SceneObject scene, string name, ReplayCameraSite.SiteKind kind) =>
        scene.AddChild(name).Add(new ReplayCameraSite { Kind = kind }).Object;

    static void Add(SceneObject site, string name, Vector3 position, ReplayCamera camera, Vector3 angles = default)
    {
        camera.Enabled = false;
        // The word after the space picks the text: "1 Cinema" reads replay_camera_cinema. A new
        // camera needs a name of that form and a matching string.
        camera.ReplayCameraName = Strings.Get("replay_camera_" + name.Split(' ')[1].ToLowerInvariant());
        site.AddChild(name, position, angles).Add(camera);
    }
}
