/*
 * Draws the sea by scrolling the waves inherited from WavingWater and, in reflective mode,
 * rendering a mirrored view of the land before each draw. OnStart reads the wave settings from the
 * mesh's material, picks the mode from the ocean quality and registers this object as the level's
 * ocean. OnBeforeDraw then has Reflect render through a mirror camera kept for each viewing
 * camera, and hands the picture and the mirror's axes to the material. The height stored in
 * OnCreate fixes the mirror plane, so it must be known before the first draw.
 */
namespace Sorvani.Presentation;

/// <summary>The flight's sea. At the high ocean tier it also mirrors the land.</summary>
public class KovaltWater : WavingWater, IOcean
{
    public enum WaterMode { Simple, Reflective }

    /// <summary>A material with this keyword can show the reflection.</summary>
    public const string ReflectiveTag = "WATERMODE_Reflective";

    const float NearestReflection = 200;

    /// <summary>The mirror lies this far above the surface, which keeps the shore's own edge out of the picture.</summary>
    const float MirrorLift = 0.07f;

    /// <summary>Set while a reflection is drawn, so that it cannot start another.</summary>
    static bool s_InsideWater;

    /// <summary>
    /// OnStart overwrites this from the ocean quality, so a value set earlier does not last.
    /// </summary>
    public WaterMode m_WaterMode = WaterMode.Reflective;
    public WaterMode m_HardwareWaterSupport = WaterMode.Reflective;
    public int m_ReflectLayers = Camera.AllLayers;
    public int m_TextureSize = 256;
    public bool m_DisablePixelLights = true;

    /// <summary>How far the reflection reaches, in metres.</summary>
    public float farClipPlane = 30000;

    public Texture? Watermap;
    public Vector2 WatermapTile = Vector2.One;

    readonly Dictionary<Camera, Camera> m_ReflectionCameras = [];
    RenderTexture? m_ReflectionTexture;

    /// <summary>The height at which the surface is drawn, wherever the plane has been moved to.</summary>
    float level;

    protected override float Rate => 1f / 1000;

    /// <summary>
    /// The lesser of the wanted and the supported mode, which relies on Simple being declared
    /// before Reflective.
    /// </summary>
    public WaterMode GetWaterMode() => m_HardwareWaterSupport < m_WaterMode ? m_HardwareWaterSupport : m_WaterMode;

    public WaterMode FindHardwareWaterSupport() =>
        Rendering.Device is not null && mat?.Keywords.Contains(ReflectiveTag) == true ? WaterMode.Reflective : WaterMode.Simple;

    protected override Vector4 MapTiling(Vector2 aircraft)
    {
        // Flying 6000 m along x with a tile of 1 gives an x offset of -0.1. The last term keeps
        // the map centred: a tile of 3 at the origin gives -1, and 0.5 * 3 - 1 is 0.5 again.
        Vector2 offset = WatermapTile * -aircraft / MapSide - (WatermapTile - Vector2.One) / 2;
        return new Vector4(offset.X, offset.Y, WatermapTile.X, WatermapTile.Y);
    }

    protected override void OnCreate() => level = Transform.Position.Y;

    protected override void OnStart()
    {
        mat = Get<MeshView>()?.Material;
        if (mat is not null)
        {
            (waveSpeed, waveScale) = (mat.GetVector("WaveSpeed"), mat.GetFloat("_WaveScale"));
            mat.Set("_WaterMap", Watermap);
            // A step of zero seconds moves no wave but fills in the wave and map values, so the
            // material is complete before the first physics step. It divides by waveScale, which
            // must be read first.
            ReplayUpdate(Vector3.Zero, 0);
        }
        m_WaterMode = QualitySet.OceanLevelHD == QualityLevel.HIGH ? WaterMode.Reflective : WaterMode.Simple;
        Level.ActiveLevel?.Ocean = this;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // The base step returns early during a replay, so the map has to be placed here to keep up
        // with the aircraft.
        if (Master.Replay && mat is not null)
            PlaceMap(mat);
    }

    protected override void OnBeforeDraw()
    {
        if (m_WaterMode != WaterMode.Reflective || s_InsideWater || mat is null || Get<MeshView>() is not { Enabled: true })
            return;
        s_InsideWater = true;
        try
        {
            m_HardwareWaterSupport = FindHardwareWaterSupport();
            if (Level.ActiveLevel?.getActiveCamera() is { IsRunning: true } viewer)
                Reflect(viewer, mat);
        }
        finally
        {
            // Being in the finally block, the keywords are set and the guard is released even if
            // the reflection throws; a guard left set would stop all later reflections.
            Rendering.SetKeyword("WATER_REFLECTIVE", GetWaterMode() == WaterMode.Reflective);
            Rendering.SetKeyword("WATER_SIMPLE", GetWaterMode() == WaterMode.Simple);
            s_InsideWater = false;
        }
    }

    protected override void OnDisable()
    {
        m_ReflectionTexture = null;
        // The mirrors live on scene objects of their own and must be destroyed here. Clearing the
        // dictionary and the texture makes the next Reflect build new ones.
        foreach (Camera mirror in m_ReflectionCameras.Values)
            mirror.Object.Destroy();
        m_ReflectionCameras.Clear();
        Rendering.SetKeyword("WATER_REFLECTIVE", false);
    }

    /// <summary>Draws the land from below the surface. The picture is clear where there is only sky, which the sea's shader supplies.</summary>
    void Reflect(Camera viewer, Material material)
    {
        // A missing texture also differs from the size, so this covers both the first draw and a
        // changed size.
        if (m_ReflectionTexture?.Width != m_TextureSize)
            m_ReflectionTexture = new RenderTexture(m_TextureSize, m_TextureSize) { Name = "__WaterReflection" };
        if (!m_ReflectionCameras.TryGetValue(viewer, out Camera? mirror))
            m_ReflectionCameras[viewer] = mirror = new SceneObject($"Water Refl Camera for {viewer.Name}").Add(new Camera { Enabled = false });

        (mirror.Backdrop, mirror.Background, mirror.Target) = (Backdrop.Color, Rendering.FogColor.WithAlpha(0), m_ReflectionTexture);
        (mirror.Near, mirror.Far, mirror.FieldOfView, mirror.FixedAspect) = (NearestReflection, farClipPlane, viewer.FieldOfView, viewer.Aspect);
        (mirror.Orthographic, mirror.OrthographicSize) = (viewer.Orthographic, viewer.OrthographicSize);
        // Takes the water layer out of the mask, so the sea does not appear in its own reflection.
        mirror.LayerMask = m_ReflectLayers & ~(1 << Layers.Water);
        mirror.SeesSpotLights = !m_DisablePixelLights;
        // Cuts away what lies below the mirror plane, which would otherwise stand between the
        // sunken camera and the land.
        mirror.ClipPlane = new Plane(Vector3.Up, -level - MirrorLift);

        Vector3 eye = viewer.Transform.Position, angles = viewer.Transform.Angles;
        // Reflects the eye in the lifted plane: with the level at 0, an eye at 100 m goes to 0.14
        // - 100 = -99.86 m. Pitch and roll change sign while the heading stays.
        mirror.Transform.Place(eye.WithY(2 * (level + MirrorLift) - eye.Y), Quaternion.FromAngles(-angles.X, angles.Y, -angles.Z));
        mirror.Render();

        material.Set("_ReflectionTex", m_ReflectionTexture);
        material.Set("_MirrorRight", mirror.Transform.Right / mirror.HalfExtent.X);
        material.Set("_MirrorUp", mirror.Transform.Up / mirror.HalfExtent.Y);
        material.Set("_MirrorForward", mirror.Transform.Forward);
    }
}
