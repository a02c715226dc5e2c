/*
 * Checks what sets one aircraft type apart from another: flap tables, control surfaces, reversers,
 * doors and ramps, wreck pieces and the placing of colliders. Each test gets its aircraft from
 * Start, which launches a flight and waits until it is being played. It then either sets values on
 * the aircraft and calls its methods directly, or works the switches of the shared input hub and
 * lets game time run. Park brings a freighter to the standstill with stopped engines that its
 * doors ask for.
 */
namespace Sorvani.Tests.Aircrafts;

public class AircraftTypeTests : Harness
{
    static InputManager Hub => InputManager.ActiveInputManager;

    /// <summary>
    /// The lever picks a detent, and the detent the stall speed: on the K320 a lever of -5 stays at
    /// detent 0 with 58, and 12.5 gives detent 2 with 54. No frame runs between the call and the
    /// check, so both values must change at once, not when the flaps have finished moving.
    /// </summary>
    [Theory]
    [InlineData("K320", -5, 0, 58)]
    [InlineData("K320", 12.5f, 2, 54)]
    [InlineData("K87", 32.5f, 4, 54)]
    [InlineData("K380", 20, 3, 59)]
    [InlineData("K340", 5, 1, 73)]
    [InlineData("OG60", 4.99f, 0, 52)]
    [InlineData("KN123", 40, 4, 67)]
    [InlineData("K71", 15, 2, 81)]
    public void TheFlapLeverPicksADetentOfTheTypesTable(string id, float lever, int detent, float stallSpeed)
    {
        Aircraft aircraft = Start("takeoff:LIPX", id);
        aircraft.SetFlaps(lever);
        Assert.Equal((detent, stallSpeed), (aircraft.targetFlapsPositionIndex, aircraft.StallSpeed));
    }

    [Fact]
    public void ANewFlapSettingWaitsForTheRunningClip()
    {
        Aircraft aircraft = Start("takeoff:LIPX", "K320");
        aircraft.SetFlaps(0);
        // Any clip still running from the start must end first, so that the next one sets out from
        // detent 0.
        Run(10);
        Transform flap = aircraft.goModel.FindDescendant("flap_right0")!.Transform;

        aircraft.SetFlaps(10);
        Run(0.5f);
        aircraft.SetFlaps(40);
        Run(0.5f);
        // The clip's digits are the detents it moves from and to. One second after the lever went
        // to 10 the clip from 0 to 1 still counts, although the lever has since moved to 40. Only
        // then does the next one follow, from 1 to 4 and not from 0, so the flap never jumps.
        Assert.Equal("flaps01", aircraft.lastFlapsAnimationName);

        Run(10);
        Assert.Equal("flaps14", aircraft.lastFlapsAnimationName);
        Assert.True(flap.Forward.Y < -0.4f, "The flap hangs down.");
    }

    [Fact]
    public void TheSurfacesDeflectTheWayTheAircraftIsSteered()
    {
        var aircraft = (AircraftType)Start("takeoff:LIPX", "K77");
        (aircraft.AsseH, aircraft.AsseV, aircraft.RudderValue) = (1, -1, 1);
        aircraft.SetTail();
        // Taking away the parent's direction leaves the deflection alone, in the aircraft's own
        // axes: a surface in line with its parent gives zero, and one turned by 17.5 degrees from
        // a level parent gives a Y of about 0.3.
        Vector3 Trailing(SceneObject? surface) =>
            aircraft.Transform.DirectionToLocal(surface!.Transform.Forward - surface.Parent!.Transform.Forward);

        Assert.True(Trailing(aircraft.goAileronRight).Y > 0.3f && Trailing(aircraft.goAileronLeft).Y < -0.3f);
        Assert.True(Trailing(aircraft.goRudderV).Y > 0.2f && Trailing(aircraft.goRudderV2b).Y > 0.2f);
        Assert.True(Trailing(aircraft.goRudder).X > 0.2f);
    }

    [Fact]
    public void TheDeltaKeepsItsNoseBetweenDetentsAndReversesInFlightOnlyWhenFast()
    {
        Aircraft aircraft = Start("land:LIPX", "KU145");
        aircraft.SetFlaps(20);
        aircraft.SetFlaps(7);
        Assert.Equal((1, 26f), (aircraft.targetFlapsPositionIndex, aircraft.CoefficienteAerodinamica));
        Assert.False(aircraft.canUseInversor());

        aircraft.Velocita = 340;
        // RenderInversor is called by hand rather than through frames, so the speed stays at 340
        // while the state creeps to its end. Of the four engines just the middle two open, and no
        // further than 0.7.
        aircraft.SetInversori(1);
        for (int i = 0; i < 500; i++)
            aircraft.RenderInversor();
        Assert.Equal([0, 0.7f, 0.7f, 0], aircraft.inversorLerpingState);
    }

    [Fact]
    public void ShowingTheGearDoesNotReviveABrokenWheel()
    {
        Aircraft aircraft = Start("land:LIPX", "K77");
        // A broken wheel has a radius of 0 and hidden meshes. Showing the gear must leave both so,
        // while the right wheel keeps its radius.
        aircraft.wheelLeftScript.Broke();
        aircraft.ShowLandingGears();
        Assert.Equal(0, aircraft.wheelLeft.Radius);
        Assert.All(aircraft.wheelLeftScript.WheelMesh!.Object.GetAllInChildren<MeshView>(), view => Assert.False(view.Enabled));
        Assert.True(aircraft.wheelRight.Radius > 0);
    }

    [Theory]
    [InlineData("K600")]
    [InlineData("KN123")]
    public void TheNoseOpensOnlyWithTheEnginesStoppedAndKeepsThemSo(string id)
    {
        var freighter = (Freighter)Start("takeoff:LIPX", id);
        Engine engine = freighter.goEngineManager[1];
        engine.state = EngineState.Started;
        Hub.setAircraftOptionA(true);
        Run(0.1f);
        // With an engine running the request is refused, and the switch itself goes back to off.
        Assert.True(freighter.NoseIsClosed() && !Hub.isAircraftOptionAOn);

        Park(freighter);
        Hub.setAircraftOptionA(true);
        RunUntil(freighter.NoseIsOpened, 13);
        // The types count in opposite directions: an open nose is 1 on the K600 and 0 on the
        // KN123. Ask NoseIsOpened rather than compare the state with a number.
        Assert.Equal(id == "K600" ? 1 : 0, freighter.OptionAState, 0.01f);

        engine.state = EngineState.Started;
        Run(0.1f);
        Assert.Equal(EngineState.Off, engine.state);
    }

    [Fact]
    public void ARampThatIsTurnedRoundClosesFromWhereItStands()
    {
        var freighter = (Aircraft_KN123)Start("takeoff:LIPX", "KN123");
        Park(freighter);
        Hub.setAircraftOptionB(true);
        Run(6);
        Hub.setAircraftOptionB(false);
        Run(1.2f);
        // After 1.2 seconds of closing the ramp is midway, where it counts neither as closed nor
        // as opened.
        Assert.Equal(0.6f, freighter.OptionBState, 0.02f);
        Assert.False(freighter.PedanaIsClosed() || freighter.PedanaIsOpened());
        RunUntil(freighter.PedanaIsClosed, 5);
    }

    [Fact]
    public void AReplayFindsADoorWhereItWasAndMovesItOn()
    {
        var freighter = (Freighter)Start("takeoff:LIPX", "K600");
        Park(freighter);
        // A recorded frame is altered to show the door at 0.4 and on its way to open. In 1.2
        // seconds the clip moves on by 0.1, to 0.5, so the whole way takes about 12 seconds.
        var frame = (ObjectFrameAircraft)freighter.RecordReplayFrame();
        (frame.OptionA, frame.OptionAState) = (true, 0.4f);
        freighter.InitReplay(frame);
        Run(1.2f);
        Assert.Equal(0.5f, freighter.goModel.Require<ClipPlayer>().State("muzzle").NormalizedTime, 0.02f);
    }

    [Fact]
    public void AWreckFliesApartAndIsPutTogetherForAReplay()
    {
        Aircraft aircraft = Start("land:LIPX", "K340");
        Transform wing = aircraft.goModelDestroyed.Child("wing_left").Transform;
        // The place must be read before the crash, since the pieces move from then on; Reset must
        // bring back exactly this value.
        Vector3 place = wing.LocalPosition;
        aircraft.Collisione(AircraftBase.EngineCrash);
        Run(2);
        Assert.True(Vector3.Distance(place, wing.LocalPosition) > 50);

        AircraftBrokeManager.instance!.Reset();
        Assert.Equal(place, wing.LocalPosition);
    }

    [Fact]
    public void AWreckPieceRaisesDustByTheParticleTierAndBurstsIntoFlameOnAHardImpact()
    {
        Aircraft aircraft = Start("land:LIPX", "K320");
        aircraft.Collisione("Tower");
        // One frame lets the crash take effect before its pieces are looked up.
        Frame();
        EmitOnCollision piece = aircraft.goModelDestroyed.GetInChildren<EmitOnCollision>()!;
        Particles dust = piece.Object.Child("emitter").Require<Particles>(), flame = piece.Require<Particles>();
        Collider ground = new SceneObject("ground").Add(new BoxCollider());
        (float, float) untouched = dust.Size;

        // The steps build on each other: at level 0 a contact must leave the dust's size
        // untouched, and the flame must still be out after the soft contact, before the hard one
        // lights it.
        QualitySet.particleLevel = 0;
        Touch(10);
        Assert.Equal(untouched, dust.Size);

        QualitySet.particleLevel = 2;
        Touch(10);
        Assert.Equal((23f, 23f), dust.Size);
        // Of the two contact points, the origin and one unit above it, the dust goes to the
        // second, not to the middle between them.
        Assert.InRange(Vector3.Distance(Vector3.Up, dust.Transform.Position), 0, 0.01f);
        Assert.False(flame.IsEmitting);

        Touch(61);
        Assert.Equal((40f, 40f), dust.Size);
        Assert.True(flame.IsEmitting && aircraft.goAudioExplosion.IsPlaying);

        void Touch(float speed) => piece.OnContactEnter(new Contact(ground, Vector3.Right * speed, [Vector3.Zero, Vector3.Up]));
    }

    public static TheoryData<string> Types => [.. AircraftsData.Aircraft.Keys];

    [Theory]
    [MemberData(nameof(Types))]
    public void TheOriginSitsLowAndNoTriggerTouchesTheGroundOnFullyCompressedWheelsUpToTenDegreesNoseUp(string id)
    {
        Aircraft aircraft = Start("takeoff:LIPX", id);
        Transform root = aircraft.Transform;
        Assert.Same(root, root.Object.Child("FuseCollider")?.Transform.Parent);
        SceneObject triggers = aircraft.Object.Child(AircraftBase.TriggerColliders);
        Assert.NotNull(triggers.Child(AircraftBase.NoseTrigger));

        // A tyre whose travel is used up has its centre at the top of the suspension; the nose pivots on the rearmost contact.
        Wheel[] rear = [aircraft.wheelLeftScript, aircraft.wheelRightScript, aircraft.wheelBackScript];
        // Heights are measured in the aircraft's own axes. The ground lies one wheel radius below
        // the lowest wheel centre, so this value is negative.
        float ground = rear.Min(wheel => root.PointToLocal(wheel.Transform.Position).Y - wheel.WheelRadius);
        float pivot = rear.Min(wheel => root.PointToLocal(wheel.Transform.Position).Z);
        Assert.InRange(-ground, aircraft.RayCastHeight, 5 - Aircraft.SuspensionTravel);
        foreach (CapsuleCollider rod in triggers.GetAllInChildren<CapsuleCollider>().Where(rod => rod.Object.Get<Collisione>() != null))
        {
            // A rod lies along its Z axis. These are the centres of its round ends, and as it is
            // straight between them, checking both covers its whole length.
            var half = new Vector3(0, 0, rod.Height / 2 - rod.Radius);
            foreach (Vector3 end in (Vector3[])[rod.Center + half, rod.Center - half])
            {
                Vector3 point = root.PointToLocal(rod.Transform.PointToWorld(end));
                // If both pitches are clear, so are those between, since the height follows a
                // cosine curve that bends downward while it is positive.
                foreach (float pitch in (float[])[0, 10])
                {
                    // Turns the point about the rear contact. One that is 1 above the ground and
                    // 10 behind the pivot stands at 0.98 - 1.74 = -0.76 at 10 degrees, and so
                    // fails even before its radius is taken off.
                    float height = (point.Y - ground) * Scalar.CosDegrees(pitch) + (point.Z - pivot) * Scalar.SinDegrees(pitch) - rod.Radius;
                    Assert.True(height > 0, $"{rod.Object.Name} at {pitch} degrees: {height:0.00} m");
                }
            }
        }
    }

    Aircraft Start(string play, string id)
    {
        Launch(play, id);
        RunUntil(() => Master.GameState == eGameState.PLAYING);
        // A further second lets the aircraft settle before a test reads or sets anything.
        Run(1);
        return Level.ActiveLevel!.ActiveAircraft;
    }

    /// <summary>
    /// The engines are stopped by their switches, as a player would do it, and the wait ends only
    /// when the aircraft both counts as parked and hardly moves.
    /// </summary>
    void Park(Aircraft aircraft)
    {
        foreach (Engine engine in aircraft.goEngineManager.engines)
            Hub.setEngineSwitch(engine.engineIndex, false);
        Hub.Airbrake = 1;
        RunUntil(() => aircraft.Stato == eAereoState.ATTERRATOBASE && aircraft.Velocita < 0.05f);
    }
}
