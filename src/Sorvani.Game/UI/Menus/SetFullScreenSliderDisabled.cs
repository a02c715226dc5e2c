/*
 * Stops a slider and its colour button from taking input and dims the labels and widgets around
 * them; it keeps no copy of the former colours and alphas.
 */
namespace Sorvani.UI;

/// <summary>Greys a slider out.</summary>
public class SetFullScreenSliderDisabled : Component
{
    const float DisabledAlpha = 0.3f;

    public Slider m_slider = null!;
    public Button m_buttonColor = null!;
    public Label m_label = null!, m_label1 = null!, m_label0 = null!;
    public Widget m_background0 = null!, m_thumb = null!;

    public void SetSliderDisabled()
    {
        m_slider.Enabled = m_buttonColor.Enabled = false;
        m_label.Color = m_label1.Color = m_label0.Color = new Color(0.5f, 0.5f, 0.5f);
        m_background0.Alpha = m_thumb.Alpha = DisabledAlpha;
    }

    /// <summary>
    /// Only this component switches itself off here; SetSliderDisabled is a plain method and still
    /// works afterwards.
    /// </summary>
    protected override void OnStart() => Enabled = false;
}
