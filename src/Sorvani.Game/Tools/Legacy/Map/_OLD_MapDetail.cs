namespace Sorvani.Tools;

/// <summary>The older detail overlay: on every quality tier, enabled or not, without airspaces and from the resource tree alone.</summary>
public class _OLD_MapDetail : MapDetailBase
{
    protected override void OnCreate()
    {
        base.OnCreate();
        CreateTexture();
    }

    protected override Task<Texture?> LoadTile(string name) => Task.FromResult(Resources.Load<Texture>("world/heights/" + name));
}
