namespace Sorvani.Effects;

/// <summary>Tells the shaders how far from this camera shadows are wanted.</summary>
public class ShadowsQualityCamera : Component
{
    /// <summary>Metres.</summary>
    public float value = 60;

    protected override void OnBeforeDraw() => Rendering.Globals.Set("ShadowDistance", value);
}
