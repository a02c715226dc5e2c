/*
 * Decides whether a group of lights shows, and applies that to its mesh, its light and all
 * descendants. The group registers with the weather set at its start, which then calls SetNight
 * when night changes, and it leaves on destruction.
 */
namespace Sorvani.Weather;

/// <summary>Switches everything under its object on at night, or, when inverted, by day.</summary>
public class LightsGroup : Component
{
    /// <summary>The light quality tier that a night group needs.</summary>
    public int LightQualityLevel = 2;

    public bool ison = true;
    public bool inverted;

    public bool isOn
    {
        get => ison;
        set
        {
            ison = value;
            FollowSky();
        }
    }

    public void SetNight(bool value)
    {
        // An inverted group ignores both ison and the quality tier; a night group needs night and
        // both of them.
        bool lit = inverted ? !value : value && ison && QualitySet.Lights >= LightQualityLevel;
        Get<MeshView>()?.Enabled = lit;
        Get<Light>()?.Enabled = lit;
        SwitchDescendants(Transform, lit);
    }

    protected override void OnStart()
    {
        KW_WeatherSet.instance?.lightsGroups.Add(this);
        FollowSky();
    }

    protected override void OnDestroy() => KW_WeatherSet.instance?.lightsGroups.Remove(this);

    static void SwitchDescendants(Transform parent, bool active)
    {
        foreach (Transform child in parent.Children)
        {
            child.Object.SetActive(active);
            SwitchDescendants(child, active);
        }
    }

    /// <summary>
    /// Without a weather set it counts as day.
    /// </summary>
    void FollowSky() => SetNight(KW_WeatherSet.instance?.isNight ?? false);
}
