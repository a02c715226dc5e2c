namespace Sorvani.Content.Props;

/// <summary>The objects that career missions add to the world.</summary>
public sealed class MissionProps : IContentSet
{
    /// <summary>What an aircraft may fly or roll through without crashing.</summary>
    internal const string HarmlessTag = "Trajectory";

    internal static readonly Color Amber = Color.Hex(0xFFB020);

    public void Register()
    {
        Resources.RegisterTemplate("Scene/NavigationManagerTutorial", ApproachFrames.Build);
        Resources.RegisterTemplate("Scene/Crash", StrickenAirliner.BuildWreck);
        Resources.RegisterTemplate("Scene/VulcanoEffect", Plumes.BuildAshCloud);
        Resources.RegisterTemplate("Elements/Buildings/K340Landing", StrickenAirliner.BuildCrashLanding);
        Resources.RegisterTemplate("Elements/Buildings/ZonaA", CargoApron.BuildLoadingZone);
        Resources.RegisterTemplate("Elements/Buildings/OM-0004", CargoApron.BuildHangar);
    }
}
