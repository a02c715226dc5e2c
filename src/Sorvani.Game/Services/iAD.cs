namespace Sorvani.Services;

public class iAD : Component
{
    public static void LoadBannerIfNeeded(string moment) { }
    public static void HideBannerIfNeeded() { }
}
