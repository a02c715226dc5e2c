namespace Sorvani.Aircrafts;

// The moving and glowing parts of the model. The types replace most of these with their own.
public partial class AircraftBase
{
    /// <summary>Flames show above this power.</summary>
    protected const float AfterburnerPower = 0.9f;

    /// <summary>The intact model, which carries the animation clips.</summary>
    public SceneObject goModel = null!;

    public SceneObject goAileronLeft = null!, goAileronRight = null!;

    /// <summary>The halves of the rudder, and those of the elevator.</summary>
    public SceneObject? goRudder, goRudderb, goRudderV, goRudderVb;

    /// <summary>Spoilers that turn about their x or y axis; those ending in m turn the other way.</summary>
    public SceneObject[] goSpoilersx = [], goSpoilersxm = [], goSpoilersy = [], goSpoilersym = [];

    public SceneObject[] InversorsNegative = [], InversorsPositive = [];

    /// <summary>The folding wings: right and left.</summary>
    public SceneObject? goWingDx, goWingSx;

    /// <summary>The afterburner flames: right and left.</summary>
    public SceneObject? goBurnDx, goBurnSx;

    public MeshView? exhaust;
    public SceneObject?[] goRefuels = [];
    public Material[]? EmissionMaterials;
    public SceneObject goWingDxTrailRenderer = null!, goWingSxTrailRenderer = null!;
    public Trail wingDxTrailRenderer = null!, wingSxTrailRenderer = null!;

    /// <summary>The flap setting in degrees.</summary>
    public float Flaps;

    /// <summary>The detent last chosen, and the one that the surfaces are at or moving to (-1 before the first step).</summary>
    public int targetFlapsPositionIndex, currenFlapsPositionIndex = -1;

    public string? lastFlapsAnimationName;
    public bool flapsIsMoving;
    public float aileronLeftAngle, aileronRightAngle;

    /// <summary>How far each engine's reverser is drawn open, 0 to 1.</summary>
    public float[] inversorLerpingState = new float[4];

    public eGearState WingsState;
    public float WingsAngle;

    bool refuelEnabled;

    public virtual bool RefuelEnabled
    {
        get => refuelEnabled;
        set
        {
            refuelEnabled = value;
            foreach (SceneObject? probe in goRefuels)
            {
                probe?.Get<MeshView>()?.Enabled = value;
                probe?.Get<Collider>()?.Enabled = value;
            }
        }
    }

    /// <summary>The clips of the intact model.</summary>
    protected ClipPlayer Clips => field ??= goModel.Require<ClipPlayer>();

    /// <summary>The detent for a flap setting; the bands meet midway between 0, 10, 15, 25 and 40 degrees.</summary>
    public static int FlapDetent(float degrees) => degrees switch
    {
        < 5 => 0,
        < 12.5f => 1,
        < 20 => 2,
        < 32.5f => 3,
        _ => 4,
    };

    /// <summary>Moves the flap lever; each type sets what its flaps do at the detent that the lever is in.</summary>
    public virtual void SetFlaps(float Value)
    {
        Flaps = Value;
        targetFlapsPositionIndex = FlapDetent(Value);
    }

    public virtual void SetAirbrake()
    {
        float angle = AirBrake * 40;
        EaseSpoilers(goSpoilersx, 0, -angle);
        EaseSpoilers(goSpoilersxm, 0, angle);
        EaseSpoilers(goSpoilersy, 1, -angle);
        EaseSpoilers(goSpoilersym, 1, angle);
    }

    public virtual bool canUseInversor() =>
        Stato is eAereoState.ATTERRAGGIO or eAereoState.ATERRA or eAereoState.ATTERRATOBASE or eAereoState.ATTERRATOHANGAR;

    public virtual void SetInversori(float value) => inversori = canUseInversor() ? value : 0;

    public virtual void RenderInversor()
    {
        for (int i = 0; i < goEngineManager.engines.Length; i++)
        {
            if (!EaseReverser(i, goEngineManager[i].state == EngineState.Started ? inversori : 0))
                continue;

            for (int door = 2 * i; door < 2 * i + 2; door++)
            {
                InversorsNegative[door].Transform.LocalAngles = new Vector3(-24 * inversorLerpingState[i], 0, 0);
                InversorsPositive[door].Transform.LocalAngles = new Vector3(24 * inversorLerpingState[i], 0, 0);
            }
        }
    }

    public virtual void SetTail()
    {
        aileronLeftAngle = AileronRudder ? -15 * (AsseH + AsseV) : -30 * AsseH;
        aileronRightAngle = AileronRudder ? 15 * (AsseH - AsseV) : 30 * AsseH;
        if (!AileronRudder)
        {
            SetPitch(goAileronLeft, -aileronLeftAngle);
            SetPitch(goAileronRight, -aileronRightAngle);
        }

        SetYaw(goRudder, aileronLeftAngle / 2);
        SetYaw(goRudderb, aileronLeftAngle / 2);
        SetPitch(goRudderV, AileronRudder ? -aileronLeftAngle : 20 * AsseV);
        SetPitch(goRudderVb, AileronRudder ? -aileronRightAngle : 20 * AsseV);
    }

    public virtual void SetNight(bool NightOn)
    {
        foreach (Material material in EmissionMaterials ?? [])
            material.Emission = NightOn ? Color.White : Color.Black;
    }

    public virtual void SetWings(float Value)
    {
        WingsAngle = Value;
        SetYaw(goWingDx, -Value);
        SetYaw(goWingSx, Value);
    }

    public virtual void AnimWingsDown() => WingsState = eGearState.DOWN;

    public virtual void AnimWingsUp() => WingsState = eGearState.UP;

    public virtual void PrepareRefueling(bool enabled) => RefuelEnabled = enabled;

    public void setPotenza(float engine1, float engine2, float engine3, float engine4)
    {
        ReadOnlySpan<float> requests = [engine1, engine2, engine3, engine4];
        for (int i = 0; i < goEngineManager.engines.Length; i++)
            goEngineManager[i].requestPower = requests[i];

        UpdateBurn();
    }

    public void UpdateBurn()
    {
        goBurnSx?.SetActive(IsAfterburning(goEngineManager[0]));
        goBurnDx?.SetActive(IsAfterburning(goEngineManager[1]));
        if (exhaust?.Material is not { } glow)
            return;

        (Engine left, Engine right) = (goEngineManager[0], goEngineManager[1]);
        bool lit = left.state == EngineState.Started || right.state == EngineState.Started;
        glow.Color = glow.Color.WithAlpha(lit ? (left.requestPower + right.requestPower) / 2 : 0);
    }

    /// <summary>Turns a part about its own x axis to an angle; its other angles stay.</summary>
    protected static void SetPitch(SceneObject? part, float degrees) =>
        part?.Transform.LocalAngles = part.Transform.LocalAngles with { X = degrees };

    /// <summary>Turns a part about its own y axis to an angle; its other angles stay.</summary>
    protected static void SetYaw(SceneObject? part, float degrees) =>
        part?.Transform.LocalAngles = part.Transform.LocalAngles with { Y = degrees };

    /// <summary>Moves an engine's drawn reverser one step toward a target; false when it is there already.</summary>
    protected bool EaseReverser(int engine, float target)
    {
        ref float drawn = ref inversorLerpingState[engine];
        if (drawn == target)
            return false;

        drawn = Scalar.Lerp(drawn, target, Clock.DeltaTime);
        if (MathF.Abs(drawn - target) < 0.01f)
            drawn = target;

        return true;
    }

    protected void ShowWingTrails(bool shown) => wingDxTrailRenderer.Enabled = wingSxTrailRenderer.Enabled = shown;

    static void EaseSpoilers(SceneObject[] spoilers, int axis, float target)
    {
        foreach (SceneObject spoiler in spoilers)
        {
            Vector3 angles = spoiler.Transform.LocalAngles;
            angles[axis] = Scalar.LerpAngle(angles[axis], target, 2 * Clock.DeltaTime);
            spoiler.Transform.LocalAngles = angles;
        }
    }

    bool IsAfterburning(Engine engine) =>
        FuelLeft > 0 && engine.requestPower > AfterburnerPower && engine.state == EngineState.Started;
}
