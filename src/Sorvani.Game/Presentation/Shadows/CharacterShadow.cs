namespace Sorvani.Presentation;

/// <summary>The aircraft's silhouette as the sun sees it, thrown on the ground. It fades with height and with a low sun.</summary>
public class CharacterShadow : Component
{
    /// <summary>Heights in metres: no shadow from the first; the fine map below the second and the coarse one above the third.</summary>
    const float Ceiling = 300, FineBelow = 50, CoarseAbove = 55;

    /// <summary>
    /// Degrees above the horizon: under the first the shadow falls straight down, and from the second it is at full strength.
    /// </summary>
    const float LowSun = 10, HighSun = 20;

    const float TwilightStrength = 0.4f;
    const float CameraDistance = 50;

    /// <summary>The blur of the shadow's edge, as a share of its square's side, when the sky spreads all of the sun's light.</summary>
    const float SoftestEdge = 0.05f;

    /// <summary>A shadow fainter than this is not cast at all.</summary>
    const float FaintestShadow = 0.02f;

    /// <summary>The only layer that the shadow's camera draws.</summary>
    const int targetLayer = Layers.Aircraft;

    public enum ShadowState { Disable, Low, High }

    public SceneObject? target;

    /// <summary>The projector's reach in metres.</summary>
    public float castingDistance = 10;

    public int textureSize = 256;

    /// <summary>Half the side of the shadow's square, in metres.</summary>
    public float Size = 12;

    /// <summary>What the aircraft is drawn with.</summary>
    public Material? ShaderRef;

    Camera childCamera = null!;
    Projector proj = null!;
    RenderTexture shadowmapHD = null!, shadowmapSD = null!;
    Vector3 lastAngle;
    int lastFrame = -1;
    bool needRender = true;

    public ShadowState currentState { get; private set; }

    /// <summary>After the blob shadow that it hangs under has moved.</summary>
    protected override int Order => 1;

    protected override void OnStart()
    {
        textureSize /= QualitySet.GlobalLevel switch { 0 => 4, 1 => 2, _ => 1 };
        shadowmapHD = new RenderTexture(textureSize, textureSize) { Wrap = TextureWrap.Clamp };
        shadowmapSD = new RenderTexture(textureSize / 4, textureSize / 4) { Wrap = TextureWrap.Clamp };
        if (target is null)
        {
            Enabled = false;
            return;
        }

        SceneObject child = Object.AddChild("ChildCamProjector");
        proj = child.Add(new Projector { Size = Size, Far = castingDistance, Enabled = false });
        childCamera = child.Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = Size,
            Far = 2 * CameraDistance,
            Backdrop = Backdrop.Color,
            Background = Color.Clear,
            Fogged = false,
            LayerMask = 1 << targetLayer,
            ReplacementMaterial = ShaderRef,
            Enabled = false,
        });
    }

    protected override void OnBeforeDraw()
    {
        if (proj is not null && target.Live() is { } aircraft)
            Cast(aircraft.Transform, aircraft.Require<Aircraft>().Altitude);
    }

    void Cast(Transform aircraft, float height)
    {
        ChooseMap(height);
        float directness = Sky.Current?.SunDirectness ?? 1;
        proj.Enabled = currentState != ShadowState.Disable && directness > FaintestShadow;
        if (!proj.Enabled)
            return;

        // Under a cloudy sky the light comes from much of it, so the shadow is fainter and its edge soft.
        proj.Strength = FaceTheSun() * (1 - height / Ceiling) * directness;
        proj.Softness = SoftestEdge * (1 - directness);
        Transform.Position = aircraft.Position - Transform.Forward * CameraDistance;

        Vector3 angle = Transform.Angles - aircraft.Angles;
        if (!needRender && Vector3.Distance(angle, lastAngle) <= 0.1f && Clock.Frame - lastFrame <= 10 / (QualitySet.GlobalLevel + 1))
            return;

        (lastFrame, lastAngle, needRender) = (Clock.Frame, angle, false);
        childCamera.Render();
    }

    void ChooseMap(float height)
    {
        ShadowState wanted = height switch
        {
            >= Ceiling => ShadowState.Disable,
            < FineBelow => ShadowState.High,
            > CoarseAbove => ShadowState.Low,
            _ => currentState,
        };
        if (wanted == currentState)
            return;

        (currentState, needRender) = (wanted, true);
        proj.Texture = childCamera.Target = wanted == ShadowState.High ? shadowmapHD : shadowmapSD;
    }

    /// <summary>Turns to the light and gives the strength of its shadow.</summary>
    float FaceTheSun()
    {
        Transform? sun = Light.For(childCamera, LightKind.Sun)?.Transform;
        float elevation = MathF.Abs(Scalar.DeltaAngle(0, sun?.Angles.X ?? 0));
        if (sun is null || elevation < LowSun)
        {
            Transform.LocalRotation = Quaternion.Identity;
            return TwilightStrength;
        }

        Transform.Rotation = sun.Rotation;
        return 1 - 0.4f * Scalar.InverseLerp(HighSun, LowSun, elevation);
    }
}
