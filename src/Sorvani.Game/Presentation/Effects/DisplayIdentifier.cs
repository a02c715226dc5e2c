namespace Sorvani.Presentation;

/// <summary>Publishes the picture of its camera under a name.</summary>
public class DisplayIdentifier : Component
{
    public static readonly Dictionary<string, RenderTexture?> mapping = [];

    public string DisplayName = "";

    protected override void OnCreate() => mapping[DisplayName] = Require<Camera>().Target;
}
