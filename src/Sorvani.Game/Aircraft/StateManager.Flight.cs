namespace Sorvani.Aircrafts;

// The snapshot as the flight reaches it.
public partial class StateManager
{
    float IFlightSnapshot.Altitude => Altitude;

    void IFlightSnapshot.SelectMissionTarget(KW_NavigationTarget target)
    {
        missionTargetSelected = true;
        CustomTarget = target;
        SetMissionTarget(CustomTarget);
    }
}
