/*
 * Copies slider positions into the shadow, quality and rendering settings, and writes the
 * resulting shadow values to labels. Each handler reads its sliders afresh and keeps no state of
 * its own. The object is deactivated on creation and destroyed if it is ever enabled.
 */
namespace Sorvani.Tools;

/// <summary>The handlers of a graphics tuning panel. The panel takes itself out of the scene, so no player meets it.</summary>
public class InternalSetupMenu : Component
{
    /// <summary>
    /// The settings reached at a slider value of 1. A bias slider at 0.5, for instance, gives a
    /// shadow bias of 1.
    /// </summary>
    const float MaxBias = 2, MaxNormalBias = 3, MaxShadowDistance = 400, MaxTextureReduction = 3;

    public Light lightTarget = null!;
    public Slider BiasSlider = null!, NormalBiasSlider = null!, shadowdistance = null!;
    public Slider Blobshadow = null!, MultiCamera = null!, Aniso = null!, OceanSD = null!, OceanHD = null!, TextureReduction = null!;
    public Label BiasText = null!, NormalBiasText = null!, shadowdistanceLabel = null!;

    public void ChangeBias()
    {
        lightTarget.ShadowBias = MaxBias * BiasSlider.Value;
        BiasText.Text = $"Shadow Bias:{lightTarget.ShadowBias}";
    }

    public void ChangeNormalBias()
    {
        lightTarget.ShadowNormalBias = MaxNormalBias * NormalBiasSlider.Value;
        NormalBiasText.Text = $"Shadow Normal Bias:{lightTarget.ShadowNormalBias}";
    }

    public void ChangeShadowDistance()
    {
        Rendering.ShadowDistance = MaxShadowDistance * shadowdistance.Value;
        shadowdistanceLabel.Text = $"Shadow distance:{Rendering.ShadowDistance}";
    }

    /// <summary>
    /// Reads all six sliders on each call, so moving one also applies the current positions of the
    /// other five.
    /// </summary>
    public void ChangeSwitch()
    {
        Master.MultiCamera = MultiCamera.Value > 0;
        QualitySet.BlobShadowLevel = (int)Blobshadow.Value;
        Rendering.Anisotropy = Aniso.Value > 0 ? Anisotropy.On : Anisotropy.Off;
        QualitySet.OceanLevelHD = OceanHD.Value > 0 ? QualityLevel.HIGH : QualityLevel.LOW;
        QualitySet.OceanLevelSD = OceanSD.Value > 0 ? QualityLevel.HIGH : QualityLevel.LOW;
        // The cast truncates, so 0.1 is added to keep a value just under a whole number from
        // dropping a step: 0.6666 gives 2.0998 and then 2, while 0.5 gives 1.6 and then 1.
        Rendering.TextureReduction = (int)(TextureReduction.Value * MaxTextureReduction + 0.1f);
    }

    protected override void OnCreate() => Object.SetActive(false);

    protected override void OnEnable() => Object.Destroy();
}
