namespace Sorvani.Flight;

/// <summary>Advice that is given in turn, with a gap between two messages.</summary>
public class TextMessagePool(float minSecondsBetweenMessage, params TextMessageEntity[] messages)
{
    public TextMessageEntity[] messages = messages;
    public float minSecondsBetweenMessage = minSecondsBetweenMessage;
    public float nextValidTimeToShowMessage;
    public int nextMessageIndex;

    static GUIMessage guiMessage => Manager.instance!.GUIMessage;

    /// <summary>Shows the next message unless it is too soon or the radio is busy.</summary>
    public bool ShowIfCan()
    {
        if (messages.Length == 0 || Clock.Time < nextValidTimeToShowMessage || guiMessage.isProcessingAMessage())
            return false;

        messages[nextMessageIndex].Show();
        nextMessageIndex = (nextMessageIndex + 1) % messages.Length;
        nextValidTimeToShowMessage = Clock.Time + minSecondsBetweenMessage;
        return true;
    }
}
