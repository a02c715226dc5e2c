using System.Globalization;

namespace Sorvani.Flight;

// Where the flight starts. An "ils" here is a reference point whose forward axis runs from the runway out along the approach.
public partial class Level
{
    /// <summary>The mission's runway: distances in steps are measured to it.</summary>
    public Transform? MissionReferencePoint;

    /// <summary>The centre of the microburst risk map.</summary>
    public Transform? WeatherReferencePoint;

    /// <summary>The training missions' frames mark the approach to the mission's runway.</summary>
    public bool ShowsApproachFrames { get; private set; }

    /// <summary>Before the level's creation: the world is to load around an airport, or around "latitude,longitude" near it.</summary>
    public KW_Airport SetupForAirport(string? scenarioName, string ident, float startAngle = 0, string? startFrom = null)
    {
        var airport = KW_Main.LoadAirports().FirstOrDefault(candidate => candidate.Ident == ident)
            ?? throw new ArgumentException($"Aeroporto {ident} non trovato!");
        StartLatitude = MapStartLatitude = airport.Latitude;
        StartLongitude = MapStartLongitude = airport.Longitude;
        StartRotationY = startAngle;
        if (startFrom?.Split(',') is [var latitude, var longitude])
        {
            StartLatitude = float.Parse(latitude, CultureInfo.InvariantCulture);
            StartLongitude = float.Parse(longitude, CultureInfo.InvariantCulture);
        }

        return airport;
    }

    /// <summary>The frames that lead from the start onto the final, where the flight has them besides the final's.</summary>
    public Flight.ApproachLeadIn? ApproachLeadIn { get; private set; }

    /// <summary>Makes a runway the target of navigation and returns the reference point that starts are placed from.</summary>
    public Transform InstantiateNavigationManager(KW_Airport airport, bool reverse, bool showFlightPath)
    {
        var approach = KW_ReferencePoint.CreateLinkedToILS(airport.Ident, reverse, "MissionReference")
            ?? throw new InvalidOperationException($"{airport.Ident} has no runway in the loaded world.");
        MissionReferencePoint = WeatherReferencePoint =
            KW_ReferencePoint.CreateLinkedToILS(airport.Ident, reverse, Vector3.Zero, Vector3.Zero, "WeatherReference");

        ApproachLeadIn = showFlightPath && MissionReferencePoint != null ? LeadInFrom(MissionReferencePoint) : null;
        if (showFlightPath)
            Resources.Instantiate("Scene/NavigationManagerTutorial", approach.Object);
        ShowsApproachFrames = showFlightPath;

        CurrentSnapshot()!.SelectMissionTarget(new KW_NavigationTarget(airport.Ident, reverse ? 1 : 0));
        return approach;
    }

    /// <summary>Frames from where the aircraft starts onto the final, for a mission that starts away from it; none by default.</summary>
    protected virtual Flight.ApproachLeadIn? LeadInFrom(Transform marker) => null;

    /// <summary>Places the aircraft at the start coordinates, at height <see cref="StartY"/>.</summary>
    public void setForFly()
    {
        var position = KW_WorldManager.instance!.WorldPositionFromCoords(StartLatitude, StartLongitude);
        StartX = position.X;
        StartZ = position.Z;
        FlownAircraft.SetPosition(new Vector3(StartX, StartY, StartZ));
    }

    /// <summary>
    /// Places the aircraft on an approach, flying toward the runway or away from it, and turned by <paramref name="direction"/>
    /// unless that is -1.
    /// </summary>
    public void setForFly(Transform? ils, float distanceFromILS, bool inverseDirection = false, float altitude = 0, float direction = -1)
    {
        if (ils == null)
        {
            setForFly();
            return;
        }

        float heading = ils.Angles.Y + (inverseDirection ? 0 : 180) + (direction == -1 ? 0 : direction);
        PlaceInFlight(ils.Position + ils.Forward * distanceFromILS + Vector3.Up * altitude, heading);
    }

    public void setChallengerPosition(Transform ils, ChallengerRelativePosition position)
    {
        var point = ils.Position + Vector3.Transform(ils.Forward, Quaternion.FromAngles(0, position.positionAngle, 0)) * position.distance;
        float heading = position.directionAngle + ils.Angles.Y + 180;
        if (position.startFling)
            PlaceInFlight(point + Vector3.Up * position.altitude, heading);
        else
            PlaceAircraft(StandOnGround(point, probeFrom: 20000, heightWithoutGround: 9000), heading);
    }

    /// <summary>Targets the scenario's runway, puts the aircraft at its start and turns the play's wind with that runway.</summary>
    /// <returns>The runway reference, which points out along the approach.</returns>
    protected Transform PlaceAtRunway(KW_Airport airport, ChallengerScenario scenario, KW_Weather weather, bool showFlightPath = false)
    {
        var ils = InstantiateNavigationManager(airport, scenario.reverse, showFlightPath);
        setChallengerPosition(ils, scenario);
        UpdateWindSetting(weather.Wind, weather.WindDirection + 180 + ils.Angles.Y);
        return ils;
    }

    /// <summary>Stands the aircraft at the start of an airport's first runway.</summary>
    public void setOverTakeoffTag(string airportName)
    {
        var threshold = getTakeOffTag(airportName).Transform;
        FlownAircraft.SetPosition(StandOnGround(threshold.Position, probeFrom: 15000, heightWithoutGround: 3000));
        FlownAircraft.Transform.Rotation = threshold.Rotation;
    }

    public SceneObject getTakeOffTag(string airportName) =>
        Stage.Find(airportName)?.GetAllInChildren<KW_ILS>().MinBy(ils => ils.runwayOrder)?.Object
        ?? throw new ArgumentException($"Airport {airportName} not found!");

    /// <summary>The terrain calls this for every airport that it places; a level may dress it.</summary>
    public virtual void CustomizeAirport(SceneObject airportObject, KW_Airport airport)
    {
    }

    Vector3 StandOnGround(Vector3 point, float probeFrom, float heightWithoutGround)
    {
        const float ProbeBelowSeaLevel = 5000;
        (StartX, StartY, StartZ) = (point.X, heightWithoutGround, point.Z);
        if (Physics.Raycast(point with { Y = probeFrom }, Vector3.Down, out var ground, probeFrom + ProbeBelowSeaLevel, Layers.TerrainMask))
        {
            Log.Info($"Positioning aircraft over {ground.Collider.Name}");
            StartY = ground.Point.Y + FlownAircraft.HeightFromTerrainAtStart;
        }

        return new Vector3(StartX, StartY, StartZ);
    }

    void PlaceInFlight(Vector3 position, float heading)
    {
        PlaceAircraft(position, heading);
        FlownAircraft.Object.Require<RigidBody>().Velocity = FlownAircraft.Transform.Forward * StartSpeed;
    }

    void PlaceAircraft(Vector3 position, float heading)
    {
        FlownAircraft.SetPosition(position);
        FlownAircraft.Transform.Angles = new Vector3(0, heading, 0);
    }
}
