namespace Sorvani.Aircrafts;

// The surface that the aircraft is over, and the crash.
public partial class AircraftBase
{
    public const string EngineCrash = "Engine";
    public const string CabinFireCrash = "fuococabina";
    public const string Ocean = "Ocean";

    /// <summary>The arresting net, which holds an aircraft slower than its limit and is a wall to a faster one.</summary>
    public const string NetName = "rete";

    /// <summary>The child that holds the solid colliders, and the one that holds the triggers.</summary>
    public const string SolidColliders = "Colliders_Physic", TriggerColliders = "Colliders_Trigger";

    /// <summary>The trigger by which rings, gates and stop zones know the aircraft.</summary>
    public const string NoseTrigger = "NoseTrigger";

    const float BlastForce = 10000;
    const float BlastRadius = 1000;

    /// <summary>The wreck, inactive until a crash.</summary>
    public SceneObject goModelDestroyed = null!;

    /// <summary>The piece of the wreck that the cameras follow.</summary>
    public RigidBody crashLookTarget = null!;

    public SceneObject goExplosion = null!, goSplash = null!;

    /// <summary>The state at the crash, from which a replay stages it again.</summary>
    public Vector3 collisionPosition, collisionRotation, collisionVelocity;
    public string collisionName = "";

    /// <summary>What was hit.</summary>
    public string CollisionName = "";

    /// <summary>Added to the level's failure message.</summary>
    public string CollisionDescription = "";

    /// <summary>Seconds after a wheel gives way in which a crash is put down to it: without wheels the aircraft counts as flying.</summary>
    protected const float WheelLossBlamedFor = 10;

    /// <summary>Why a wheel last gave way, in the words of the crash screen, and when; empty while all hold.</summary>
    protected string wheelLoss = "";
    protected float wheelLossTime = float.MinValue;

    /// <summary>What a trigger of the aircraft last ran into was the ground, not an object on it.</summary>
    public bool hitTheGround;

    /// <summary>The last surface that a wheel touched was water.</summary>
    protected bool touchedWater;

    /// <summary>The surface marker that counts for the wheels.</summary>
    public Collider? AircraftOver { get => field.Live(); private set; }

    /// <summary>The surface markers that the aircraft is in, in the order entered, and how many of its triggers are in each.</summary>
    public OrderedDictionary<Collider, int> AircraftOverList { get; } = [];

    public void EnterSurface(Collider marker)
    {
        AircraftOverList[marker] = AircraftOverList.GetValueOrDefault(marker) + 1;
        SelectSurface();
    }

    public void LeaveSurface(Collider marker)
    {
        if (AircraftOverList.GetValueOrDefault(marker) > 1)
            AircraftOverList[marker]--;
        else
            AircraftOverList.Remove(marker);

        SelectSurface();
    }

    /// <summary>Turns the aircraft into its wreck. The name of what was hit decides how it flies apart.</summary>
    public virtual void Collisione(string colliderName)
    {
        Level level = Level.ActiveLevel!;
        (collisionPosition, collisionRotation, collisionVelocity) = (Transform.LocalPosition, Transform.LocalAngles, Velocity);
        collisionName = CollisionName = colliderName;
        Object.Child(SolidColliders).SetActive(false);
        Log.Info($"Collisione con:{colliderName}");
        if (!Master.Replay)
            CloseCockpit(level);

        ShutDown();
        ShowWreck(level);
        Log.Info($"!!!!!!Impact Velocity = {Velocity.Length()} - {collisionPosition} - {collisionRotation}");
        foreach (RigidBody piece in goModelDestroyed.GetAllInChildren<RigidBody>())
            Throw(piece, colliderName);

        RigidBody.IsKinematic = true;
        RigidBody.Sleep();
        WatchWreck(level, orbiting: colliderName != EngineCrash && !Master.Replay);
        if (colliderName == Ocean)
            PlaceSplash();
        if (!Master.Replay)
            CollisionDescription += CrashReason(colliderName);

        Stato = eAereoState.ESPLOSO;
    }

    /// <summary>What the pilot can learn from the crash, as far as the aircraft knows it; read before the state turns to the wreck's.</summary>
    string CrashReason(string colliderName) => colliderName switch
    {
        Ocean => Strings.Get("collision_ocean"),
        EngineCrash => Strings.Get("crash_reason_engine"),
        CabinFireCrash => Strings.Get("crash_reason_fire"),
        NetName => Told("crash_reason_net", Knots(Velocity.Length())),
        "" when Stato == eAereoState.ATTERRAGGIO => Strings.Get(touchedWater ? "collision_ocean" : "crash_reason_gear"),
        _ when Clock.Time - wheelLossTime < WheelLossBlamedFor => wheelLoss,
        _ when Stato == eAereoState.INVOLO => Strings.Get(hitTheGround ? "crash_reason_terrain" : "crash_reason_obstacle"),
        _ => "",
    };

    protected static string Told(string key, float number) => string.Format(Master.AppCulture, Strings.Get(key), MathF.Round(number));

    protected static float Knots(float metresPerSecond) => metresPerSecond / StateManager.meterToKnotDivision;

    protected void PlaceSplash() => goSplash.Transform.Position = Transform.Position with { Y = 0 };

    static bool Outranks(string candidate, string? selected) => candidate switch
    {
        "over_stradahangar" => true,
        "over_runway" or "over_desert_runway" => selected != "over_stradahangar",
        "over_street" or "over_ponte" => selected is not ("over_runway" or "over_stradahangar"),
        _ => false,
    };

    static void CloseCockpit(Level level)
    {
        level.HideButtons();
        level.HideTutorials();
        Manager.instance.GUIMessage.Stop();
        level.CurrentPanelIndex = 0;
        level.ControlPanels.FirstOrDefault()?.SetActive(false);
        level.SetView(0);
        level.InnerCockpitCamera.SetActive(false);
        level.ActiveCockpit(false);
        level.endtimeLeft = 8;
    }

    void SelectSurface()
    {
        AircraftOver = null;
        foreach (Collider marker in AircraftOverList.Keys)
        {
            if (marker.Live() != null && Outranks(marker.Object.Name, AircraftOver?.Object.Name))
                AircraftOver = marker;
        }
    }

    void ShutDown()
    {
        foreach (Wheel wheel in Wheels)
            wheel.SetActive(false);

        StopSystemSounds();
        Stallo = false;
        RigidBody.Drag = 0.8f;
        RigidBody.AngularDrag = 0.5f;
    }

    void ShowWreck(Level level)
    {
        goModelDestroyed.SetActive(true);
        goModel.SetActive(false);
        level.Shadow?.SetActive(false);
        goBurnDx?.SetActive(false);
        goBurnSx?.SetActive(false);
        ShowWingTrails(false);
        goAudioCrash.Play();
    }

    void Throw(RigidBody piece, string cause)
    {
        piece.Sleep();
        piece.Velocity = Velocity;
        piece.Drag = 0.1f;
        piece.AngularDrag = 0.05f;
        bool burningCabin = cause == CabinFireCrash && piece.Object.Name == "fuso01_ok";
        if (burningCabin)
            piece.Velocity += piece.Transform.Forward * 50;

        if (burningCabin || cause == EngineCrash)
        {
            Vector3 blast = Transform.Position + Vector3.Up * Dice.Range(10, 90) + Vector3.Right * Dice.Range(-90, 90);
            piece.AddExplosionForce(BlastForce, blast, BlastRadius);
            piece.Object.Get<Particles>()?.Play();
            piece.Object.Get<SoundSource>()?.Play();
        }

        piece.WakeUp();
    }

    void WatchWreck(Level level, bool orbiting)
    {
        level.ChaseCamera.Target = level.OrbitCamera.target = crashLookTarget.Transform;
        if (orbiting)
            (level.OrbitCamera.Enabled, level.ChaseCamera.Enabled) = (true, false);
    }
}
