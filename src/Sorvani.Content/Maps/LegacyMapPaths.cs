namespace Sorvani.Content.Maps;

/// <summary>Serves the map's pins and height images under the paths that the older map components ask for.</summary>
public sealed class LegacyMapPaths : IContentSet
{
    public void Register()
    {
        Resources.RegisterFamily("Menu/Pins/", name => Resources.Load<Template>(PinTemplates.Folder + name));
        Resources.RegisterFamily("world/heights/", name => Resources.Load<Texture>("kworld/heights/" + name));
    }
}
