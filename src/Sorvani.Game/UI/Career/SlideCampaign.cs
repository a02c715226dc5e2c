/*
 * Asks for the career banner after each page change, once the base carousel has handled it.
 */
namespace Sorvani.UI;

/// <summary>The career screen's carousel.</summary>
public class SlideCampaign : SlideScenario
{
    public override void OnPageChanged()
    {
        base.OnPageChanged();
        iAD.LoadBannerIfNeeded(iAD.BANNER_CAREER);
    }
}
