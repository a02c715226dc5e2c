namespace Sorvani.Desktop.Drawing;

/// <summary>The uniforms that depend on the camera: its pose, its lights and its fog. Positions are relative to the camera.</summary>
sealed class CameraValues : ShaderValues
{
    /// <summary>The shadow's box as three planes, each 0 to 1 across it, and the spot light's place and reach, relative to the camera.</summary>
    Vector4 shadowU, shadowV, shadowDepth;
    Vector3 spotPosition;
    float spotRange;

    public ShaderFeatures Surroundings { get; private set; }

    /// <summary>
    /// The lights and the shadow that can reach a box given relative to the camera. What they cannot reach is shaded without them,
    /// which changes no pixel: a point outside the shadow's box or beyond the spot light's range gets nothing from them.
    /// </summary>
    public ShaderFeatures SurroundingsOf(in Bounds relative)
    {
        ShaderFeatures features = Surroundings;
        if ((features & ShaderFeatures.Shadowed) != 0 && !(Spans(shadowU, relative) && Spans(shadowV, relative) && Spans(shadowDepth, relative)))
            features &= ~ShaderFeatures.Shadowed;
        if ((features & ShaderFeatures.Spotlit) != 0 && relative.DistanceTo(spotPosition) >= spotRange)
            features &= ~ShaderFeatures.Spotlit;
        return features;
    }

    /// <summary>Whether a plane's value, 0 to 1 across the shadow's box, falls between those ends anywhere in the box.</summary>
    static bool Spans(Vector4 plane, in Bounds box)
    {
        Vector3 normal = plane.AsVector3();
        float middle = Vector3.Dot(normal, box.Center) + plane.W, reach = Vector3.Dot(Vector3.Abs(normal), box.Size / 2);
        return middle + reach > 0 && middle - reach < 1;
    }

    /// <summary><paramref name="area"/> is where the picture goes, in pixels of the target that is drawn into.</summary>
    public void Take(Camera camera, Rect area)
    {
        Vector3 eye = camera.Transform.Position;
        Set("Eye", eye);
        Set("CameraRight", camera.Transform.Right);
        Set("CameraUp", camera.Transform.Up);
        Set("PixelSize", 2 * camera.HalfExtent.Y / area.Height);
        Set("ViewportSize", area.Size);
        Set("Time", Clock.Time);
        Set("Ambient", Rendering.Ambient);
        Set("FogColor", Rendering.FogColor);
        Set("FogDensity", Rendering.FogDensity * (Sky.Current?.FogFactor ?? 1));

        Light? sun = Light.For(camera, LightKind.Sun);
        Set("SunDirection", -sun?.Transform.Forward ?? Vector3.Up);
        Set("SunColor", sun?.Color.Shaded(sun.Intensity) ?? Color.Black);

        Surroundings = Rendering.Fog && camera.Fogged ? ShaderFeatures.Fogged : ShaderFeatures.None;
        if (camera.SeesSpotLights && Light.For(camera, LightKind.Spot) is { } spot && Rendering.Globals.GetFloat("Night") > 0)
            TakeSpot(spot, eye);
        if (Projector.Current is { Texture: not null } projector && projector.Texture != camera.Target)
            TakeShadow(projector, eye);
    }

    void TakeSpot(Light spot, Vector3 eye)
    {
        Surroundings |= ShaderFeatures.Spotlit;
        (spotPosition, spotRange) = (spot.Transform.Position - eye, spot.Range);
        Set("SpotPosition", new Vector4(spotPosition, 1 / spot.Range));
        Set("SpotDirection", new Vector4(spot.Transform.Forward, Scalar.CosDegrees(spot.SpotAngle / 2)));
        Set("SpotColor", spot.Color.Shaded(spot.Intensity));
    }

    void TakeShadow(Projector projector, Vector3 eye)
    {
        Transform pose = projector.Transform;
        Vector4 Plane(Vector3 axis, float length, float atOrigin) => new(axis / length, Vector3.Dot(eye - pose.Position, axis) / length + atOrigin);

        Surroundings |= ShaderFeatures.Shadowed;
        Set("ShadowTexture", projector.Texture);
        Set("ShadowStrength", projector.Strength);
        Set("ShadowSoftness", projector.Softness);
        shadowU = Plane(pose.Right, 2 * projector.Size * MathF.Max(projector.Aspect, 0.01f), 0.5f);
        shadowV = Plane(pose.Up, 2 * projector.Size, 0.5f);
        shadowDepth = Plane(pose.Forward, projector.Far, 0);
        Set("ShadowU", shadowU);
        Set("ShadowV", shadowV);
        Set("ShadowDepth", shadowDepth);
    }
}
