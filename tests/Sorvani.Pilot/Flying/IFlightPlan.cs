namespace Sorvani.Pilot;

/// <summary>What the pilot does in one kind of play.</summary>
public interface IFlightPlan
{
    /// <summary>True when the plan has done what it set out to do in a play that the game itself never ends.</summary>
    bool IsComplete => false;

    /// <summary>Called once a frame while the play runs: picks a skill, and works the switches.</summary>
    void Fly(TestPilot pilot);
}
