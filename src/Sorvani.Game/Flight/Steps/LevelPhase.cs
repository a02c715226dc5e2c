namespace Sorvani.Flight;

/// <summary>Steps that belong together and share a phase number.</summary>
public class LevelPhase(int id) : List<LevelStep>
{
    public int levelPhaseID = id;

    public T Add<T>(T step) where T : LevelStep
    {
        step.levelPhaseID = levelPhaseID;
        base.Add(step);
        return step;
    }
}
