namespace Sorvani.Desktop.Drawing;

/// <summary>The uniforms that depend on the camera: its pose, its lights and its fog. Positions are relative to the camera.</summary>
sealed class CameraValues : ShaderValues
{
    public ShaderFeatures Surroundings { get; private set; }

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
        Set("SpotPosition", new Vector4(spot.Transform.Position - eye, 1 / spot.Range));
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
        Set("ShadowU", Plane(pose.Right, 2 * projector.Size * MathF.Max(projector.Aspect, 0.01f), 0.5f));
        Set("ShadowV", Plane(pose.Up, 2 * projector.Size, 0.5f));
        Set("ShadowDepth", Plane(pose.Forward, projector.Far, 0));
    }
}
