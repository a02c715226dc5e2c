namespace Sorvani.Controls;

// The commands as the flight, the aircraft and the cameras below them see them.
public partial class InputManager : IFlightCommands, IPilotCommands, ILookCommands
{
    float IFlightCommands.OffsetPitch { set => OffsetPitch = value; }

    float IPilotCommands.Pitch => Pitch;

    Vector3 IPilotCommands.PitchYaw => PitchYaw;

    float IPilotCommands.YawNoSens => YawNoSens;

    void IFlightCommands.StartFrom(Level level) =>
        InitializeInputGUI(level.StartCarrello, level.StartPotenza, level.StartEngineState, level.StartFlap);
}
