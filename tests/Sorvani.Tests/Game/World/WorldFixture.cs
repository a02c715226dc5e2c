/*
 * Gives derived tests the current position and FlyAt, which starts a flight if none is active,
 * moves the plane and waits until the world there has loaded.
 */
using Sorvani.Tests.Flight;

namespace Sorvani.Tests.World;

/// <summary>A free flight that can be set down anywhere on the Earth.</summary>
public abstract class WorldFixture : FlightFixture
{
    protected static KW_WorldManager Earth => KW_WorldManager.instance!;

    protected static KW_Coordinate Here => new(Earth.CurrentLongitude, Earth.CurrentLatitude);

    protected void FlyAt(float latitude, float longitude, float heading = 0, float altitude = 7000)
    {
        if (Level.ActiveLevel == null)
            Fly();
        Plane.Transform.Place(Plane.Transform.Position with { Y = altitude }, Quaternion.FromAngles(0, heading, 0));
        // Set after Place, so that the speed follows the new heading.
        Plane.Require<RigidBody>().Velocity = Plane.Transform.Forward * 200;
        Earth.LoadWorld(latitude, longitude);
        RunUntil(() => !Earth.IsLoading);
    }
}
