using Sorvani.Tests.Aircrafts;

namespace Sorvani.Tests.Controls;

/// <summary>
/// What a press of an arrow key of any length does on the approach, at a smooth, an ordinary and a labouring frame rate: the keys
/// reach the game with their moments, as the desktop window gives them.
/// </summary>
public class ArrowHoldTests : AircraftFixture
{
    const float FeetPerMinute = 60 / 0.3048f;

    /// <summary>In m/s: some 185 knots, as the first lessons fly their final approach, below the gear's limit.</summary>
    const float ApproachSpeed = 95;

    /// <summary>Seconds that the attitude is watched after a press.</summary>
    const float Watch = 10;

    static readonly float[] FrameRates = [10, 30, 60];

    /// <summary>
    /// Bank at the release and 10 s later follow the length of the press and never jump: no length is a cliff past which the aircraft
    /// does something else. Held, the key rolls to the bank that the keys keep and holds it; let go, the wings come back level.
    /// </summary>
    [Fact]
    public void TheBankFollowsTheHeldKeyAndComesBackLevelAtEveryFrameRate()
    {
        var holds = Enumerable.Range(1, 40).Select(step => step * 0.05f).ToArray();
        Dictionary<float, (float AtRelease, float Later)[]> banks = [];
        foreach (var rate in FrameRates)
        {
            Approach();
            banks[rate] = [.. holds.Select(hold => Press(Key.RightArrow, hold, 1 / rate))];
        }

        foreach (var (rate, each) in banks)
        {
            for (var i = 1; i < holds.Length; i++)
            {
                var (shorter, longer) = (each[i - 1], each[i]);
                Assert.InRange(longer.AtRelease - shorter.AtRelease, -0.1f, 5);
                Assert.InRange(longer.Later - shorter.Later, -5, 5);
            }
            Assert.InRange(each[0].AtRelease, 0.05f, 2);
            Assert.InRange(each[^1].AtRelease, Aircraft.KeyBankLimit - 3.5f, Aircraft.KeyBankLimit + 0.5f);
            Assert.All(each, bank => Assert.InRange(bank.Later, -0.5f, 0.5f));
        }
        for (var i = 0; i < holds.Length; i++)
        {
            Assert.Equal(banks[60][i].AtRelease, banks[10][i].AtRelease, 1.5f);
            Assert.Equal(banks[60][i].AtRelease, banks[30][i].AtRelease, 1f);
        }
    }

    /// <summary>A turn: the key held for half a minute keeps the bank that the keys keep, and the other arrow rolls through level to its side.</summary>
    [Fact]
    public void AHeldKeyHoldsItsBankForATurnAndTheOtherRollsItOver()
    {
        Approach();
        Reset();
        List<float> banks = [];
        float Bank() => -Scalar.DeltaAngle(0, Plane.Transform.Angles.Z);
        Run(Key.LeftArrow, 30, 30, 1 / 30f, afterFrame: () => banks.Add(Bank()));
        Assert.All(banks.Skip(90), bank => Assert.InRange(bank, -Aircraft.KeyBankLimit - 1, -Aircraft.KeyBankLimit + 1));
        var over = Press(Key.RightArrow, 6, 1 / 30f, reset: false);
        Assert.InRange(over.AtRelease, Aircraft.KeyBankLimit - 1, Aircraft.KeyBankLimit + 1);
    }

    /// <summary>A quarter-second pull in the flare bends the path a little, the same at every frame rate.</summary>
    [Fact]
    public void AQuarterSecondPullChangesTheSinkRateByLessThanSixHundredFeetAMinute()
    {
        foreach (var rate in FrameRates)
        {
            Approach();
            var alone = SinkRates(null, 1 / rate);
            var pulled = SinkRates(Key.DownArrow, 1 / rate);
            var change = pulled.Zip(alone, (with, without) => (with - without) * FeetPerMinute).Max();
            Assert.InRange(change, 150, 600);
        }
    }

    /// <summary>Gear and flaps down, on about the power that holds the speed, in still air.</summary>
    void Approach()
    {
        StartInFlight(speed: ApproachSpeed);
        Plane.rafficaStrength = 0;
        RunUntil(() => Master.GameState == eGameState.PLAYING);
        Hub.Flaps = 40;
        Hub.AnimLandingGearDown();
        Hub.Potenza = 0.5f;
        Run(2);
    }

    /// <summary>Puts the aircraft back, wings level, where the approach started.</summary>
    void Reset()
    {
        Plane.SetPosition(Runway.Marker - Runway.Forward * 8000 + Vector3.Up * 707);
        Plane.Transform.Rotation = Marker.Rotation;
        Plane.RigidBody.Velocity = Runway.Forward * (Plane.Velocita = ApproachSpeed);
        Run(1);
    }

    /// <summary>Holds a key from the start of a frame for some seconds; the bank, right positive, at the release and a while later.</summary>
    (float AtRelease, float Later) Press(Key key, float hold, float frame, bool reset = true)
    {
        if (reset)
            Reset();
        var start = reset ? Plane.Transform.Angles.Z : 0;
        float Bank() => -Scalar.DeltaAngle(start, Plane.Transform.Angles.Z);
        var atRelease = float.NaN;
        Run(key, hold, hold + Watch, frame, () => atRelease = Bank());
        return (atRelease, Bank());
    }

    /// <summary>The sink rate, in m/s, through the seconds after a quarter-second press of the key, or of none.</summary>
    List<float> SinkRates(Key? key, float frame)
    {
        Reset();
        List<float> rates = [];
        Run(key, 0.25f, Watch, frame, afterFrame: () => rates.Add(StateManager.ActiveStateManager.VerticalSpeed));
        return rates;
    }

    /// <summary>
    /// Runs frames of one length, the key going down at the start of the first and up inside the frame that holds the moment.
    /// </summary>
    void Run(Key? key, float hold, float seconds, float frame, Action? atRelease = null, Action? afterFrame = null)
    {
        if (key is { } pressed)
            InputQueue.SetKey(pressed, true, secondsAgo: frame);
        var released = key is null;
        for (double time = 0; time < seconds; time += frame)
        {
            var releasing = !released && time + frame >= hold - 1e-5;
            if (releasing)
                InputQueue.SetKey(key!.Value, false, secondsAgo: time + frame - hold);
            Frame(frame);
            if (releasing)
                atRelease?.Invoke();
            released |= releasing;
            afterFrame?.Invoke();
        }
    }
}
