/*
 * Compares the global tier with a threshold once, at start, so QualitySet.Init must run first:
 * GlobalLevel starts at 0, which is below the default threshold.
 */
namespace Sorvani.Core;

public enum QualitySetDisableMode
{
    ActiveFalse,
    MeshRender,
    Destroy,
    Material,
}

/// <summary>Removes or simplifies its object on the lower quality tiers.</summary>
public class QualitySetDestroy : Component
{
    /// <summary>
    /// At the default of 2, tier 1 is reduced while tiers 2 and 3 are left alone.
    /// </summary>
    public int DestroyIfQualityGlobalLevelUnder = 2;
    public QualitySetDisableMode disableMode;
    public Material? lowerMaterial;

    protected override void OnStart()
    {
        if (QualitySet.GlobalLevel >= DestroyIfQualityGlobalLevelUnder)
            return;

        switch (disableMode)
        {
            case QualitySetDisableMode.ActiveFalse:
                Object.SetActive(false);
                break;
            case QualitySetDisableMode.MeshRender:
                // The object stays active, and without a MeshView nothing happens.
                Get<MeshView>()?.Enabled = false;
                break;
            case QualitySetDisableMode.Destroy:
                Object.Destroy();
                break;
            case QualitySetDisableMode.Material:
                Get<MeshView>()?.Material = lowerMaterial;
                break;
        }
    }
}
