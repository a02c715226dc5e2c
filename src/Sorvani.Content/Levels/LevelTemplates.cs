using System.Diagnostics.CodeAnalysis;

namespace Sorvani.Content.Levels;

/// <summary>The levels of the career, fast land and free flight, with the start values that their scripts do not set.</summary>
public sealed class LevelTemplates : IContentSet
{
    const string ScriptPrefix = "SV_Mission";

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = WholeAssemblies.Kept)]
    public void Register()
    {
        Resources.RegisterTemplate("Levels/SV_StandardChallenger", root => root.Add<Level_StandardChallenger>());
        // A fast land starts close in, with little time to set up: the flaps are out already. So are they on a free flight's final approach.
        Resources.RegisterTemplate("Levels/SV_FastLand", root => root.Add(new Level_FastLand { StartFlap = Level_FlightSimulator.FinalApproachFlaps }));
        Resources.RegisterTemplate("Levels/SV_FlightSimulator", root => root.Add<Level_FlightSimulator>());

        var scripts = typeof(Level_BaseMission).Assembly.GetTypes().Where(type => type.Name.StartsWith(ScriptPrefix, StringComparison.Ordinal));
        foreach (var script in scripts)
            Resources.RegisterTemplate("Levels/" + script.Name, root => root.Add(CreateMission(script)));
    }

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = WholeAssemblies.Kept)]
    static Level CreateMission(Type script)
    {
        var level = (Level)Activator.CreateInstance(script)!;
        level.StartEngineState = EngineState.Started;
        level.leftFuelStartQuantity = level.rightFuelStartQuantity = 0.25f;
        switch (level)
        {
            case SV_Mission0000:
                // The first lesson keeps the throttle from the pilot for a while: with the flaps out the speed grows more slowly.
                level.StartFlap = 40;
                break;
            case SV_Mission0001:
                OnTheRunway(level, flaps: 0);
                break;
            case SV_Mission0004:
                OnTheRunway(level, flaps: 15);
                level.leftFuelStartQuantity = level.rightFuelStartQuantity = 0.7f;
                break;
            case SV_Mission0101:
                OnTheRunway(level, flaps: 15);
                break;
            case SV_Mission0002:
                // North-west of St Maarten, where the start coordinates put it, at 3,300 ft: the frames lead on from there, the
                // engine trouble is over on the long straight before the turn onto the final, and the descent to the final's
                // 2,300 ft is a gentle one.
                (level.StartX, level.StartY, level.StartZ) = (-26000, 1000, 20000);
                break;
            case SV_Mission0003 or SV_Mission0005 or SV_Mission0100:
                level.StartY = 1400;
                level.StartFlap = 15;
                break;
            case SV_Mission0102:
                level.StartFlap = 15;
                break;
        }

        return level;
    }

    static void OnTheRunway(Level level, float flaps)
    {
        level.StartCarrello = eGearState.DOWN;
        level.StartFlap = flaps;
    }
}
