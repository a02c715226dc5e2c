namespace Sorvani.Presentation;

/// <summary>Offers the texture that the camera on this object draws into, under a name that a screen surface can ask for.</summary>
public class DisplayIdentifier : Component
{
    public static readonly Dictionary<string, RenderTexture> mapping = [];

    public string DisplayName = "";

    protected override void OnCreate() => mapping[DisplayName] = Require<Camera>().Target!;
}
