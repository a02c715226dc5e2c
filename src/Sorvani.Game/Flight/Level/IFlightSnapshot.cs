namespace Sorvani.Flight;

/// <summary>The snapshot of the flown aircraft as the flight reaches it: the height it reads and the navigation target it holds.</summary>
public interface IFlightSnapshot
{
    /// <summary>In scene metres.</summary>
    float Altitude { get; }

    /// <summary>The scene's origin has moved, and the aircraft with it.</summary>
    void Displace(Vector3 jump);

    /// <summary>Makes the target the mission's own and selects it, as a start on an approach does.</summary>
    void SelectMissionTarget(KW_NavigationTarget target);
}
