namespace Sorvani.Flight;

/// <summary>The radio box: types out what the crew and the tower say, over radio noise, on game time.</summary>
public class GUIMessage : Component
{
    const float WrappingHeight = 240, LabelHeight = 120;
    const float ChineseTypingRate = 0.65f;

    /// <summary>In seconds: a message without a duration, one that was skipped, and an emptied box waiting for the next.</summary>
    const float EndlessSeconds = 2000, SkippedSeconds = 0.5f, EmptySeconds = 1;

    public Label? Label;
    public Widget? Background, Bar;
    public SingleControlManager? PositionManager;
    public Sprite? Face;
    public float CharsPerSecond = 25;

    /// <summary>The pause after a full stop; a comma takes half of it.</summary>
    public float secondsForDots = 1;

    /// <summary>Seconds of noise before the first character and after the last.</summary>
    public float radioEffectTimeMarginBefore = 0.15f, radioEffectTimeMarginAfter = 0.5f;

    /// <summary>A message's time to be read, in its durations: it hides three durations after it begins, counting one to type it.</summary>
    const float ReadingDurations = 2;

    /// <summary>The message as the box types it, wrapped to the box, and as it was given.</summary>
    string? messageText, spokenText;

    /// <summary>What the message in the box states or asks for, while it is there; see <see cref="TextMessageEntity.holds"/>.</summary>
    Func<bool>? claim;
    int lastCharsShowed;
    bool hideAtEnd, wiped;
    float timeEnd = float.MinValue, timeHide, timeForNextChar, radioEffectTimeActivateTo, secondsToRead;

    SingleControlManager_Hider autoHider => field ??= Require<SingleControlManager_Hider>();

    SoundSource noise => field ??= Require<SoundSource>();

    public void DisplayMessage(string messageText, float duration) =>
        DisplayMessage(messageText, duration, TextMessageEntity.DefaultExpression, true);

    /// <summary>Counts the messages shown, so that whoever showed one can tell whether it is still the one in the box.</summary>
    public int MessagesShown { get; private set; }

    /// <summary>Shows a message, or the first of its stand-ins that holds now; false, and nothing shown, when none does.</summary>
    public bool Say(TextMessageEntity message, bool hideAtEnd)
    {
        if (message.HoldingNow() is not { } holding)
            return false;
        var expression = string.IsNullOrEmpty(holding.expression) ? TextMessageEntity.DefaultExpression : holding.expression;
        DisplayMessage(holding.text, holding.duration, expression, hideAtEnd);
        claim = holding.holds;
        return true;
    }

    public void DisplayMessage(string messageText, float duration, string expression, bool hideAtEnd)
    {
        MessagesShown++;
        claim = null;
        wiped = false;
        Object.SetActive(true);
        Face?.SpriteName = expression;
        spokenText = messageText;
        this.messageText = Wrap(messageText);
        this.hideAtEnd = hideAtEnd;
        autoHider.isHide = false;

        var seconds = duration > 0 ? duration : EndlessSeconds;
        lastCharsShowed = 0;
        timeEnd = radioEffectTimeActivateTo = Clock.Time + seconds;
        timeHide = Clock.Time + 3 * seconds;
        secondsToRead = ReadingDurations * seconds;
        timeForNextChar = Clock.Time + 1 / CharsPerSecond + radioEffectTimeMarginBefore;
    }

    public bool isProcessingAMessage() => Clock.Time <= timeEnd;

    /// <summary>
    /// The whole of the message in the box, however much of it is typed yet; none once it is wiped or the box has gone. A pilot who
    /// pauses at once can read there what the radio is still typing.
    /// </summary>
    public string? Saying => wiped || autoHider.isHide ? null : spokenText;

    /// <summary>Whether the last message shown is still in the box: one that does not hide stays there until the next.</summary>
    public bool IsStillShowing(int message) => message == MessagesShown && !wiped;

    /// <summary>Wipes the message, typed or not. The box leaves unless another message follows.</summary>
    public void Stop()
    {
        wiped = true;
        claim = null;
        Label?.Text = "";
        lastCharsShowed = messageText?.Length ?? 0;
        radioEffectTimeActivateTo = Clock.Time;
        (hideAtEnd, timeHide) = (true, Clock.Time + EmptySeconds);
    }

    /// <summary>Wipes a message that no longer holds, and frees the box at once for what is true now.</summary>
    void TakeBack()
    {
        Stop();
        timeEnd = MathF.Min(timeEnd, Clock.Time);
    }

    public void skipMessage()
    {
        if (lastCharsShowed < messageText?.Length)
            Reveal(messageText.Length);
        timeEnd = Clock.Time + SkippedSeconds;
        Level.ActiveLevel?.ifCanSkipCurrentMessage();
    }

    protected override void OnCreate()
    {
        if (Strings.IsLanguage("chinese"))
            CharsPerSecond = (int)(CharsPerSecond * ChineseTypingRate);
    }

    protected override void OnFrame()
    {
        if (messageText == null)
            return;
        if (hideAtEnd && Clock.Time > timeHide && lastCharsShowed == messageText.Length)
            autoHider.isHide = true;
        while (lastCharsShowed < messageText.Length && Clock.Time > timeForNextChar)
        {
            var pause = PauseAfter(messageText[lastCharsShowed]);
            timeForNextChar += 1 / CharsPerSecond + pause;
            timeEnd += pause;
            Reveal(lastCharsShowed + 1);
        }
        KeepNoise(Clock.Time < radioEffectTimeActivateTo);
    }

    /// <summary>After every other component's frame, so that a lever moved in this frame counts.</summary>
    protected override void OnLateFrame()
    {
        if (claim?.Invoke() == false && !wiped)
            TakeBack();
    }

    string Wrap(string text)
    {
        if (Label == null)
            return text;
        Label.Text = "";
        Label.Height = WrappingHeight;
        Label.WholeText = Label.Wrap(text);
        Label.Height = LabelHeight;
        return Label.WholeText;
    }

    void Reveal(int characters)
    {
        lastCharsShowed = characters;
        Label?.Text = messageText![..characters];
        if (characters != messageText!.Length)
            return;
        radioEffectTimeActivateTo = Clock.Time + radioEffectTimeMarginAfter;

        // A long message that types for longer than its duration is still read after its last word, so the box does not slide
        // off the top of the screen under it.
        if (!wiped)
            timeHide = MathF.Max(timeHide, Clock.Time + secondsToRead);
    }

    float PauseAfter(char character) => character switch
    {
        '.' or '!' or '?' => secondsForDots,
        ',' or ':' or ';' => secondsForDots / 2,
        _ => 0,
    };

    void KeepNoise(bool wanted)
    {
        if (wanted == noise.IsPlaying || noise.Clip == null)
            return;
        if (!wanted)
        {
            noise.Stop();
            return;
        }
        noise.Play();
        this.FindPart<SoundSource>("radio-onoff")?.Play();
    }
}
