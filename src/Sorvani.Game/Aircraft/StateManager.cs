namespace Sorvani.Aircrafts;

/// <summary>A snapshot of the aircraft, taken every physics step of a running flight, and the flight's navigation targets.</summary>
public partial class StateManager : Component, IFlightSnapshot
{
    public const float meterToNauticMileDivision = 1852;
    public const float meterToFeetDivision = 0.3048f;
    public const float meterToKnotDivision = 0.514444f;

    /// <summary>How fast the vertical speed follows the raw climb rate, per second.</summary>
    const float VerticalSpeedResponse = 10;

    public Vector3 AircraftPosition;

    /// <summary>Pitch, heading and bank, each 0 to 360 degrees.</summary>
    public Vector3 AircraftEulerAngles;

    public float Speed;

    /// <summary>The aircraft's height above the ground or the sea, in metres, by which the rules judge it.</summary>
    public float Altitude;

    /// <summary>
    /// Metres from the bottom of the gear down to the ground or the sea, 0 with the wheels on the ground whatever the type. The
    /// read-outs and callouts show it; the rules and the records keep to <see cref="Altitude"/>.
    /// </summary>
    public float WheelsHeight;

    public bool Vertical;
    public bool IsOverSea;
    public float FuelLeft = 1;
    public float VerticalSpeed;

    /// <summary>Change of speed in m/s².</summary>
    public float DeltaSpeed;

    /// <summary>Load of the airframe in flight, 0 to 1.</summary>
    public float StructureTension;

    /// <summary>Load of the airframe rolling on the ground, 0 to 1.</summary>
    public float GroundStructureTension;

    /// <summary>Metres travelled since the first snapshot, or since a rule last cleared it.</summary>
    public float distanceFlied;

    public Vector3 lastAircraftPosition;
    public bool lastAircraftPositionReadAlmostOneTime;
    public KW_NavigationTarget? MissionTarget;

    /// <summary>The target that the pilot chose on the map.</summary>
    public KW_NavigationTarget? CustomTarget;

    public bool missionTargetSelected = true;

    float lastSpeed, lastYPosition;

    /// <summary>The flight scene's snapshot. Only that scene has one.</summary>
    public static StateManager ActiveStateManager { get => field.Live()!; set; } = null!;

    protected override void OnCreate() => ActiveStateManager = this;

    protected override void OnPhysicsStep()
    {
        if (Level.ActiveLevel?.ActiveAircraft is not { } aircraft || Master.GameState != eGameState.PLAYING || Master.Paused)
            return;

        SetAircraft(aircraft.Transform.Position, aircraft.Transform.Angles, aircraft.Velocita, aircraft.Altitude,
            aircraft.Vertical, aircraft.FuelLeft, aircraft.isOverSea);
        WheelsHeight = aircraft.HeightAboveGround;
    }

    public void SetAircraft(Vector3 position, Vector3 eulerangles, float speed, float altitude, bool vertical, float fuelLeft, bool isOverSea)
    {
        if (lastAircraftPositionReadAlmostOneTime)
            MeasureChange(position, speed, Clock.Step);

        lastAircraftPositionReadAlmostOneTime = true;
        AircraftPosition = lastAircraftPosition = position;
        AircraftEulerAngles = eulerangles;
        Speed = lastSpeed = speed;
        lastYPosition = position.Y;
        Altitude = altitude;
        IsOverSea = isOverSea;
        Vertical = vertical;
        FuelLeft = fuelLeft;
        MeasureLoad(Level.ActiveLevel!.ActiveAircraft);
    }

    /// <summary>The scene's origin has moved, and the aircraft with it.</summary>
    public void Displace(Vector3 jump)
    {
        AircraftPosition += jump;
        lastAircraftPosition += jump;
    }

    public void SetMissionTarget(KW_NavigationTarget target)
    {
        MissionTarget = target;
        if (missionTargetSelected)
            KW_NavigationManager.instance!.SetTarget(target);
    }

    /// <summary>Navigates to the other of the two targets; true if that is the mission's.</summary>
    public bool SwitchMissionCustom()
    {
        missionTargetSelected = !missionTargetSelected;
        if ((missionTargetSelected ? MissionTarget : CustomTarget) is { } target)
            KW_NavigationManager.instance!.SetTarget(target);
        return missionTargetSelected;
    }

    /// <summary>Metres from the aircraft to the mission's runway.</summary>
    public float DistanceForMissionPoint()
    {
        var level = Level.ActiveLevel!;
        return Vector3.Distance(level.ActiveAircraft.Transform.Position, level.MissionReferencePoint!.Position);
    }

    public KW_Coordinate getAircraftCoordinate() => new(KW_WorldManager.instance!.CurrentLongitude, KW_WorldManager.instance.CurrentLatitude);

    public Vector3 getAircraftWorldPosition()
    {
        var world = KW_WorldManager.instance!;
        float height = Level.ActiveLevel!.ActiveAircraft.Transform.Position.Y;
        return world.WorldPositionFromCoords(world.CurrentLatitude, world.CurrentLongitude, height);
    }

    void MeasureChange(Vector3 position, float speed, float dt)
    {
        distanceFlied += Vector3.Distance(lastAircraftPosition, position);
        VerticalSpeed = Scalar.Lerp(VerticalSpeed, (position.Y - lastYPosition) / dt, dt * VerticalSpeedResponse);
        DeltaSpeed = (speed - lastSpeed) / dt;
    }

    void MeasureLoad(Aircraft aircraft)
    {
        StructureTension = aircraft.Stato == eAereoState.INVOLO ? Scalar.Clamp01((Speed - aircraft.warningSpeed) / aircraft.limitSpeed) : 0;
        GroundStructureTension = aircraft.Stato == eAereoState.ATERRA
            ? Scalar.Clamp01((Speed - aircraft.groundWarningSpeed) / aircraft.groundLimitSpeed)
            : 0;
    }
}
