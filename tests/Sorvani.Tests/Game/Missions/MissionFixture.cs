namespace Sorvani.Tests.Missions;

/// <summary>Puts the aircraft straight into the situations that a mission's rules look for.</summary>
public abstract class MissionFixture : Flight.FlightFixture
{
    protected void FlyMission(string id) => Fly("mission:" + id);

    protected static bool IsSaying(string key) => Flight.CurrentStep?.message?.text == Strings.Get(key);

    protected void Expect(string key, float within = 30)
    {
        RunUntil(() => IsSaying(key) || Flight.CurrentStep == null, within, key);
        Assert.Equal(Strings.Get(key), Flight.CurrentStep?.message?.text);
    }

    /// <summary>Jumps to the step of the script that says this.</summary>
    protected static void SkipTo(string key)
    {
        Flight.CurrentStep!.Stop();
        Flight.SetStep(Flight.Steps.FindIndex(step => step.message?.text == Strings.Get(key)));
    }

    /// <summary>Places the aircraft level and facing the landing direction, in metres from the runway's marker.</summary>
    protected static void Put(float past, float height, float speed, float right = 0)
    {
        var marker = Flight.MissionReferencePoint!;
        Plane.SetPosition(marker.PointToWorld(new Vector3(right, height, past)));
        Plane.Transform.Rotation = marker.Rotation;
        Plane.RigidBody.Velocity = marker.Forward * speed;
        Plane.RigidBody.AngularVelocity = Vector3.Zero;
        Plane.Velocita = speed;
        Plane.windCurrent = Vector3.Zero;
    }

    protected void RollOnRunway(float speed, float past = 900)
    {
        Hub.Potenza = 0;
        Plane.ShowLandingGears();
        Plane.GearDown();
        Put(past, Plane.HeightFromTerrainAtStart, speed);
        RunUntil(() => Plane.Stato is eAereoState.ATERRA or eAereoState.ATTERRATOBASE, 5);
    }

    protected void ParkOnRunway()
    {
        RollOnRunway(speed: 0);
        RunUntil(() => Plane.Stato == eAereoState.ATTERRATOBASE, 5);
    }

    protected void LeapIntoTheAir(float height)
    {
        Hub.Potenza = 0.4f;
        Put(2000, height, 130);
        RunUntil(() => Plane.Stato == eAereoState.INVOLO, 2);
    }
}
