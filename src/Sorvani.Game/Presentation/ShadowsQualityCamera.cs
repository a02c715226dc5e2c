namespace Sorvani.Presentation;

public class ShadowsQualityCamera : Component
{
    /// <summary>How far shadows reach while this camera draws, in metres.</summary>
    public float value = 120;
}
