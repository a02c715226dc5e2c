namespace Sorvani.Tools;

/// <summary>One group of clouds of an older weather preset.</summary>
public class CloudsSetting
{
    public int ActiveFromQualityLevel;
    public Vector3 Center;
    public int CloudsQuantityMin = 20, CloudsQuantityMax = 20;
    public float HalfSideWidth = 200;
}
