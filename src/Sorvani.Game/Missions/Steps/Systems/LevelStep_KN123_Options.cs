/*
 * Ends the step on the doors of a KN123, as the chosen case asks: nose open, ramp open, or both
 * closed. The two opening cases also stop the highlight of their control once its option is on,
 * though the step itself waits for the door.
 */
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the KN123's nose door or ramp is open, or until both are closed.</summary>
public sealed class LevelStep_KN123_Options(
    TextMessageEntity? message, LevelStep_KN123_Options.Controllo controllo, string? control = null, string? verb = null)
    : LevelStep(message, control, verb)
{
    public enum Controllo { MUSO_APERTO, PEDANA_APERTA, TUTTO_CHIUSO }

    public readonly Controllo controllo = controllo;

    public override bool isAccomplished()
    {
        // With another type of aircraft the step keeps waiting.
        if (ActiveAircraft is not Aircraft_KN123 freighter)
            return false;

        switch (controllo)
        {
            case Controllo.MUSO_APERTO:
                if (Hub.isAircraftOptionAOn)
                    Manager.getControl("4_Nose")?.StopEvidence();
                return freighter.NoseIsOpened();
            case Controllo.PEDANA_APERTA:
                if (Hub.isAircraftOptionBOn)
                    Manager.getControl("4_Pedana")?.StopEvidence();
                return freighter.PedanaIsOpened();
            // TUTTO_CHIUSO lands here; one door still open or moving keeps the step waiting.
            default:
                return freighter.NoseIsClosed() && freighter.PedanaIsClosed();
        }
    }
}
