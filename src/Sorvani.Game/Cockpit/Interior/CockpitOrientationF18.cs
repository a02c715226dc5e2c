namespace Sorvani.Cockpit;

/// <summary>The sway rig of the fighter, whose canopy is wet in snow too.</summary>
public class CockpitOrientationF18 : CockpitOrientation
{
    protected override bool? IsGlassWet =>
        KW_WeatherSet.instance?.WeatherEvents is { } weather ? weather.IsRaining || weather.IsSnowing || weather.IsStorming : null;
}
