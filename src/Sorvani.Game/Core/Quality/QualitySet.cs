namespace Sorvani.Core;

/// <summary>The quality tiers that follow from the "DetailLevel" setting.</summary>
public static class QualitySet
{
    public const string DetailLevelKey = "DetailLevel";
    public const string Low = "Details Low";
    public const string Medium = "Details Medium";
    public const string Full = "Details Full";

    /// <summary>The overall tier, 1 (low) to 3 (full); also the renderer's preset.</summary>
    public static int GlobalLevel;

    /// <summary>Quality of the sea surface.</summary>
    public static QualityLevel OceanLevelHD;

    /// <summary>Quality of the water on terrain tiles.</summary>
    public static QualityLevel OceanLevelSD;

    /// <summary>Which model is loaded for an aircraft that comes in several.</summary>
    public static QualityLevel AircraftLevel = QualityLevel.HIGH;

    public static int MaterialsLevel;
    public static bool RealtimeShadows;
    public static bool CockpitRain = true;

    /// <summary>How far trees are drawn, in metres.</summary>
    public static int TreeDistance;

    /// <summary>A group of night lights shines when this reaches the group's own level.</summary>
    public static int Lights;

    public static bool forceMemoryRelease;

    /// <summary>Fast time runs at this factor plus one.</summary>
    public static int TimeMultiply = 3;

    /// <summary>Amount of impact particles, 0 to 2.</summary>
    public static int particleLevel;

    public static readonly string[] modelsLow = ["KINDLE FIRE", "KFOT", "KFTT", "KFJWI", "KFJWA"];
    public static readonly string[] modelsMedium = [];
    public static readonly string[] modelsFull = ["KFAPWA", "KFAPWI", "KFTHWA", "KFTHWI", "KFSOWI", "SD4930UR"];
    public static string cloudResource = "kworld/scene/cloud";

    static int m_BlobShadowLevel;

    public static int BlobShadowLevel { get => m_BlobShadowLevel; set => m_BlobShadowLevel = value; }

    /// <summary>Applies the stored detail level, choosing one for this device if none of the three is stored.</summary>
    public static void Init()
    {
        Master.MultiCamera = false;
        string[] levels = [Low, Medium, Full];
        string level = SettingsStore.GetChoice(DetailLevelKey, levels, DetailLevelFor(App.DeviceModel, Environment.ProcessorCount, Master.IsTablet));
        SettingsStore.SetText(DetailLevelKey, level);

        ApplyTier(Array.IndexOf(levels, level) + 1);
        Rendering.QualityLevel = GlobalLevel;
        LimitResolution();
        App.VerticalSyncCount = 0;
        App.TargetFrameRate = 60;
    }

    public static string DetailLevelFor(string deviceModel, int processorCount, bool isTablet)
    {
        bool IsOneOf(string[] models) => models.Any(model => deviceModel.Contains(model, StringComparison.OrdinalIgnoreCase));

        if (IsOneOf(modelsFull))
            return Full;
        if (IsOneOf(modelsMedium))
            return Medium;
        if (IsOneOf(modelsLow))
            return Low;
        if (processorCount >= 4)
            return Full;
        return isTablet || processorCount >= 2 ? Medium : Low;
    }

    /// <summary>Frees the assets that nothing uses, on the tiers that are short of memory.</summary>
    public static void ReleaseMemoryIfAsked()
    {
        if (forceMemoryRelease)
            Resources.ReleaseUnused();
    }

    static void ApplyTier(int tier)
    {
        bool aboveLow = tier >= 2;
        GlobalLevel = tier;
        RealtimeShadows = aboveLow;
        OceanLevelHD = OceanLevelSD = aboveLow ? QualityLevel.HIGH : QualityLevel.LOW;
        AircraftLevel = aboveLow ? QualityLevel.SD : QualityLevel.LOW;
        BlobShadowLevel = MaterialsLevel = aboveLow ? 1 : 0;
        TreeDistance = tier == 3 ? 7500 : 0;
        TimeMultiply = tier + 2;
        particleLevel = tier - 1;
        forceMemoryRelease = tier is 1 or 2;
        CockpitRain = true;
        Lights = aboveLow ? 2 : 1;
    }

    static void LimitResolution()
    {
        const int Widescreen = 177;
        const int FourByThree = 133;
        int aspect = (int)((float)Screen.Width / Screen.Height * 100);
        Log.Info($"Aspect Ratio:{aspect}");
        if (aspect == Widescreen && Screen.Height > 1080)
            App.Host.RequestResolution(1920, 1080);
        else if (aspect == FourByThree && Screen.Height > 768)
            App.Host.RequestResolution(1024, 768);
    }
}
