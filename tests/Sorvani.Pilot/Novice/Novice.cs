namespace Sorvani.Pilot.Novice;

/// <summary>
/// A person at the keyboard. It looks at the screen through <see cref="Eyes"/> and decides at most four times a second, does what the
/// crew's messages ask, and flies the landing as it is taught: line up, hold the path, flare, brake. It knows the aircraft only by what
/// the screen shows, and the keys only as the table of controls and the messages name them.
/// </summary>
public sealed class Novice
{
    public const float DecisionInterval = Eyes.LookInterval;

    /// <summary>Seconds that a message must stand still before it is taken as read, as it is typed with pauses after full stops.</summary>
    const float ReadingTime = 1.3f;

    /// <summary>Seconds before a person looks for the way on from a result screen or a crash.</summary>
    const float Hesitation = 2;

    /// <summary>What the result screen says of a challenge landed without a medal.</summary>
    static readonly string[] NoMedal = ["Challenge failed", "short of a medal", "No medal this time"];

    /// <summary>Seconds of flying after which a person gives up on a try and restarts it from the pause menu.</summary>
    const float Patience = 900;

    /// <summary>Seconds that a key is held at most for a wish without an end that a person can see.</summary>
    const float LongestErrand = 300;

    readonly Eyes eyes;
    readonly Stick stick;
    readonly Piloting piloting;
    readonly FireDrill fireDrill;
    readonly Queue<KeyRequest> errands = [];
    KeyRequest? errand;
    float nextDecision, flyingSince = -1, errandUntil, messageSince, screenSince, lastScreenKey;
    string message = "", readMessage = "", screen = "";

    public Novice(int seed)
    {
        eyes = new Eyes(seed);
        Hands = new Hands(eyes, seed);
        stick = new Stick(Hands);
        var panels = new Panels(Hands);
        piloting = new Piloting(Hands, stick, panels, this);
        fireDrill = new FireDrill(Hands, panels);
    }

    public Hands Hands { get; }

    /// <summary>The moments at which it decided something.</summary>
    public List<float> Decisions { get; } = [];

    /// <summary>What the crew asked for last, remembered after the box has gone.</summary>
    public Request Asked { get; private set; } = new();

    public Sight? LastSight { get; private set; }

    /// <summary>When the crew last asked for a panel, and when it last read a line of theirs.</summary>
    public float PanelAskedAt { get; private set; } = float.MinValue;

    public float LastLineAt { get; private set; } = float.MinValue;

    /// <summary>True while it works through keys that the crew asked for.</summary>
    public bool IsOnAnErrand => errand != null || errands.Count > 0 || fireDrill.IsBusy;

    public string LastRead => readMessage;

    /// <summary>A line about its last look and decision, for a trace.</summary>
    public string Thought { get; internal set; } = "";

    /// <summary>Called every frame: the hands do what is due, and every so often the eyes look and the novice decides.</summary>
    public void Frame()
    {
        Hands.Tick();
        float now = eyes.Now;
        if (now < nextDecision)
            return;

        nextDecision = now + DecisionInterval;
        Decisions.Add(now);
        LastSight = eyes.Look();
        Decide(LastSight);
    }

    /// <summary>A new try starts from the beginning: the crew's earlier words no longer hold.</summary>
    public void Forget()
    {
        (Asked, readMessage, message, errand, flyingSince, PanelAskedAt) = (new Request(), "", "", null, -1, float.MinValue);
        errands.Clear();
        piloting.Reset();
        fireDrill.Reset();
    }

    void Decide(Sight sight)
    {
        if (sight.OpenScreen != screen)
            (screen, screenSince) = (sight.OpenScreen, sight.Time);
        if (sight.OpenScreen == "InGame" && flyingSince < 0)
            flyingSince = sight.Time;
        bool givesUp = flyingSince >= 0 && sight.Time - flyingSince > Patience;

        switch (sight.OpenScreen)
        {
            case "InGame" when sight.SkipOffered || givesUp:
                LeaveKeys(sight.Time);
                PressScreenKey(Key.P, sight.Time);
                break;
            case "InGame":
                Read(sight);
                fireDrill.Watch(sight);
                if (!fireDrill.IsBusy)
                    RunErrands(sight);
                piloting.Fly(sight);
                break;
            case "Pause" when !givesUp:
                PressScreenKey(Key.P, sight.Time);
                break;
            case "Pause":
            case "Win" when NoMedal.Any(words => sight.ResultText.Contains(words, StringComparison.Ordinal)):
            case "End":
                LeaveKeys(sight.Time);
                PressScreenKey(Key.F9, sight.Time);
                break;
            default:
                LeaveKeys(sight.Time);
                break;
        }
    }

    void LeaveKeys(float now)
    {
        Hands.ReleaseAll();
        errand = null;
        errands.Clear();
    }

    void PressScreenKey(Key key, float now)
    {
        if (now - screenSince < Hesitation || now - lastScreenKey < Hesitation)
            return;
        lastScreenKey = now;
        Hands.Tap(key);
    }

    /// <summary>Takes in a message once it has been typed out, and lines up the keys that it names.</summary>
    void Read(Sight sight)
    {
        if (sight.Message != message)
            (message, messageSince) = (sight.Message, sight.Time);
        if (message.Length == 0 || message == readMessage || sight.Time - messageSince < ReadingTime)
            return;

        (readMessage, LastLineAt) = (message, sight.Time);
        var request = Instructions.Read(message);
        bool keepsPressing = message.Contains("keep pressing", StringComparison.OrdinalIgnoreCase);
        if (request.Keys.Count == 0 && keepsPressing && Asked.Keys is [.., var last])
            request = request with { Keys = [last with { Repeat = true }] };

        // A reminder about the flaps that names no notch means the one asked for before.
        if (request.Flaps == null && message.Contains("flap", StringComparison.OrdinalIgnoreCase))
            request = request with { Flaps = Asked.Flaps };
        Asked = request;
        if (request.Keys.Exists(key => key.Key is >= Key.Digit1 and <= Key.Digit6))
            PanelAskedAt = sight.Time;
        errands.Clear();
        errand = null;
        foreach (var key in request.Keys)
            errands.Enqueue(key);
    }

    /// <summary>Works through the keys that the crew asked for, one after another.</summary>
    void RunErrands(Sight sight)
    {
        float now = sight.Time;
        if (errand is { } current)
        {
            if (current.Repeat && message == readMessage)
            {
                if (now >= errandUntil)
                    (errandUntil, _) = (now + 1, Hands.Tap(current.Key));
                return;
            }

            bool stillWanted = current.UntilNextMessage && message == readMessage && now < errandUntil
                || current.UntilBelowKnots is { } knots && sight.Speed > knots && now < errandUntil;
            if (stillWanted)
                Hands.Hold(current.Key, DecisionInterval + Hands.ShortestPress);
            if (stillWanted || Hands.IsHolding(current.Key) || now < errandUntil)
                return;
            errand = null;
        }

        if (!errands.TryDequeue(out var next))
            return;

        errand = next;
        errandUntil = now + (next.UntilNextMessage || next.UntilBelowKnots != null ? LongestErrand : next.Seconds + 0.6f);
        Hands.Hold(next.Key, next.Seconds);
    }
}
