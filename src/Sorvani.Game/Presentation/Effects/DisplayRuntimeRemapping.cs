namespace Sorvani.Presentation;

/// <summary>Shows on its mesh the picture that a <see cref="DisplayIdentifier"/> has published.</summary>
public class DisplayRuntimeRemapping : Component
{
    public string DisplayName = "";

    protected override void OnStart()
    {
        if (DisplayIdentifier.mapping.TryGetValue(DisplayName, out RenderTexture? picture))
            Require<MeshView>().Material?.Texture = picture;
    }
}
