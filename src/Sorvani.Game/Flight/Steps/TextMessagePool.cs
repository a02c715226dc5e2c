namespace Sorvani.Flight;

/// <summary>Advice that is given in turn, with a gap between two messages.</summary>
public class TextMessagePool(float minSecondsBetweenMessage, params TextMessageEntity[] messages)
{
    public TextMessageEntity[] messages = messages;
    public float minSecondsBetweenMessage = minSecondsBetweenMessage;
    public float nextValidTimeToShowMessage;
    public int nextMessageIndex;

    static GUIMessage guiMessage => Manager.instance!.GUIMessage;

    /// <summary>Shows the next message unless it is too soon, the radio is busy, or what it says is not true now.</summary>
    public bool ShowIfCan()
    {
        if (messages.Length == 0 || Clock.Time < nextValidTimeToShowMessage || guiMessage.isProcessingAMessage())
            return false;

        if (!messages[nextMessageIndex].Show())
            return false;
        nextMessageIndex = (nextMessageIndex + 1) % messages.Length;
        nextValidTimeToShowMessage = Clock.Time + minSecondsBetweenMessage;
        return true;
    }
}
