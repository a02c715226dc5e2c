using Sorvani.Tests.Flight;

namespace Sorvani.Tests.Aircrafts;

/// <summary>A free flight at Verona in still air, with the test pilot at the controls.</summary>
public abstract class AircraftFixture : FlightFixture
{
    protected Sortie Sortie { get; private set; } = null!;

    protected static Transform Marker => Flight.MissionReferencePoint!;

    protected static Runway Runway => new(Marker);

    protected static float Height => Plane.Transform.Position.Y - Marker.Position.Y;

    protected static FuelManager Fuel => Plane.fuelManager;

    /// <summary>On the runway, cold, with a tenth of the fuel as in the challenges.</summary>
    protected void StartCold(string aircraft = "K340", string airport = "LIPX") => Start("takeoff:" + airport, aircraft);

    protected void StartOnRunway(string aircraft = "K340")
    {
        StartCold(aircraft);
        Assert.True(Sortie.FlyUntil(pilot => pilot.Controls.StartEngines() && pilot.MindSystems(), 10));
    }

    /// <summary>On the centre line toward the runway, clean; by default where the challenges start.</summary>
    protected void StartInFlight(string aircraft = "K340", float distance = 8000, float height = 707, float speed = 125, string airport = "LIPX")
    {
        Start("land:" + airport, aircraft);
        Plane.SetPosition(Runway.Marker - Runway.Forward * distance + Vector3.Up * height);
        Plane.Transform.Rotation = Marker.Rotation;
        Plane.RigidBody.Velocity = Runway.Forward * (Plane.Velocita = speed);
        Frames(3);
    }

    protected void LandAndStop(float seconds = 300)
    {
        bool stopped = Sortie.FlyUntil(pilot =>
        {
            pilot.MindSystems();
            return pilot.Land(Marker);
        }, seconds);
        Assert.True(stopped, $"{Plane.Stato} {Plane.CollisionName}");
        AssertUndamaged();
    }

    protected static void AssertUndamaged()
    {
        Assert.NotEqual(eAereoState.ESPLOSO, Plane.Stato);
        Assert.All(Plane.Object.GetAllInChildren<Wheel>(),
            wheel => Assert.True(wheel is { broken: false, brokenFactor: < 1, healt: > 99 }, wheel.Name));
        Assert.False(Plane.fuseSkidding);
    }

    /// <summary>Ends the flight, plays the whole recording, and returns the states that the aircraft went through in it.</summary>
    protected HashSet<eAereoState> Replay(Action? everyFrame = null)
    {
        Sortie.FlyFor(0.1f, _ => { });
        Run(1);
        Flight.GameOver("");
        Master.Replay = true;
        Flight.InitReplay(0);
        Flight.StartReplay();
        HashSet<eAereoState> states = [];
        RunUntil(() =>
        {
            states.Add(Plane.Stato);
            everyFrame?.Invoke();
            return Clock.Scale == 0;
        }, 200);
        Assert.True(Plane.goModel.IsActive);
        return states;
    }

    void Start(string play, string aircraft)
    {
        Launch(play, aircraft);
        Sortie = new Sortie(this);
        Flight.UpdateWindSetting(0, 0);
        Fuel.SetInitialQuantity(0.1f, 0.1f);
        Run(0.3f);
    }
}
