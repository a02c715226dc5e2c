namespace Sorvani.Presentation;

/// <summary>Publishes the picture of its camera under a name, for as long as it stands.</summary>
public class DisplayIdentifier : Component
{
    public static readonly Dictionary<string, RenderTexture?> mapping = [];

    public string DisplayName = "";

    RenderTexture? published;

    protected override void OnCreate() => mapping[DisplayName] = published = Require<Camera>().Target;

    /// <summary>Lets go of its picture, which would otherwise be kept, with the device's copies of it, until a cockpit of that name is built again.</summary>
    protected override void OnDestroy()
    {
        if (mapping.TryGetValue(DisplayName, out RenderTexture? picture) && picture == published)
            mapping.Remove(DisplayName);
    }
}
