/*
 * Gives the flight tests a running level, short names for its parts and common manoeuvres; a test
 * calls Fly first, since the other members need an active level.
 */
namespace Sorvani.Tests.Flight;

/// <summary>A K340 in free flight, some miles out from Verona.</summary>
public abstract class FlightFixture : Harness
{
    /// <summary>
    /// Looked up at each use, so it follows a scene reload instead of holding on to the old level.
    /// </summary>
    protected static Level_Replay Flight => (Level_Replay)Level.ActiveLevel!;
    protected static Aircraft Plane => Flight.ActiveAircraft;
    protected static InputManager Hub => InputManager.ActiveInputManager;
    protected static string OpenView => ScreenActions.OpenView;

    protected void Fly(string play = "land:LIPX", int seed = 1)
    {
        Launch(play, seed: seed);
        RunUntil(() => Master.GameState == eGameState.PLAYING);
    }

    /// <summary>Replaces the flight's script.</summary>
    protected static void Script(params LevelStep[] steps)
    {
        // The list is replaced before the step is set, so that index 0 refers to the new script.
        Flight.Steps = [.. steps];
        Flight.SetStep(0);
    }

    protected static LevelStep Say(string text, float seconds) => new(new TextMessageEntity { text = text, duration = seconds });

    protected void DiveIntoTheGround()
    {
        // A forward Y of -0.6 is a dive of about 37 degrees. The second condition ends the hold if
        // the ground comes first.
        HoldUntil(Key.UpArrow, () => Plane.Transform.Forward.Y < -0.6f || Plane.Stato == eAereoState.ESPLOSO);
        RunUntil(() => Plane.Stato == eAereoState.ESPLOSO, 120);
    }
}
