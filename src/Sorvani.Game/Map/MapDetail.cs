/*
 * Supplies the map's detail tiles and, when the camera is close, lays airspace outlines over the
 * block in view. isMapMoving compares the current block with the one recorded in airspaces and
 * starts UpdateAirspace when they differ. That routine fills the four holders one frame apart, and
 * the record tells it when to stop.
 */
namespace Sorvani.Map;

/// <summary>The world map's detail overlay, on the quality tiers that offer it, and closer still the airspace outlines.</summary>
public class MapDetail : MapDetailBase
{
    const string HeightsFolder = "kworld/heights", Bundle = "scene6resources";

    /// <summary>The camera size below which the airspaces show.</summary>
    const float AirspaceZoom = 0.04f;

    public MeshView Airspace00 = null!, Airspace10 = null!, Airspace01 = null!, Airspace11 = null!;

    /// <summary>The block whose airspaces are shown or loading.</summary>
    (int X, int Y)? airspaces;

    MeshView[] AirspaceHolders => [Airspace00, Airspace10, Airspace01, Airspace11];

    public override void isMapMoving(bool isMoving)
    {
        if (!IsRunning)
            return;
        base.isMapMoving(isMoving);
        if (cameraRef.OrthographicSize < AirspaceZoom)
        {
            if (airspaces != quadro)
                Run(UpdateAirspace(quadro));
        }
        else if (airspaces != null)
        {
            airspaces = null;
            Airspaces.Empty(AirspaceHolders);
        }
    }

    protected override void OnStart()
    {
        if (Master.isDetailedMapAvailable())
            CreateTexture();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Forgets the block, so the next close view loads its airspaces afresh.
        airspaces = null;
    }

    protected override async Task<Texture?> LoadTile(string name)
    {
        if (BundleCache.LoadImage(HeightsFolder, name) is { } packaged)
            return packaged;
        // Reached only when no packaged image exists. The result is null when there is no download
        // to await or it brings no bytes.
        return BundleCache.LoadFromBundleAsync(HeightsFolder, name, Bundle) is { } download && await download.ConfigureAwait(false) is { } bytes
            ? Texture.Decode(bytes)
            : null;
    }

    IEnumerator<Wait> UpdateAirspace((int X, int Y) block)
    {
        // Recorded before the first mesh, so a later move within the same block finds it equal and
        // starts no second run.
        airspaces = block;
        foreach (var (index, holder) in AirspaceHolders.Index())
        {
            // Another block or a zoom out may have changed the record during the wait, and going
            // on would put old outlines back into the holders.
            if (airspaces != block)
                yield break;
            holder.Mesh = Airspaces.OfBlock(block.X + 1, block.Y + 1, index);
            yield return Wait.NextFrame;
        }
    }
}
