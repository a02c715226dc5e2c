/*
 * Ends the step on the state of the K600's nose door, and drops the highlight of its control once
 * option A is on.
 */
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the K600's nose door is open, or closed.</summary>
public sealed class LevelStep_K600_Options(
    TextMessageEntity? message, LevelStep_K600_Options.Controllo controllo, string? control = null, string? verb = null)
    : LevelStep(message, control, verb)
{
    public enum Controllo { MUSO_APERTO, MUSO_CHIUSO }

    public override bool isAccomplished()
    {
        // With another type of aircraft the step keeps waiting.
        if (ActiveAircraft is not Aircraft_K600 freighter)
            return false;
        if (controllo == Controllo.MUSO_CHIUSO)
            return freighter.NoseIsClosed();

        // The switch comes on before the door has to be open, so the highlight can end while the
        // step still waits.
        if (Hub.isAircraftOptionAOn)
            Manager.getControl("4_Nose")?.StopEvidence();
        return freighter.NoseIsOpened();
    }
}
