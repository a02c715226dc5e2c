/*
 * Tracks only the time until which a message counts as being processed; the text is not used, and
 * Stop leaves that time as it is.
 */
namespace Sorvani.Cockpit;

public class GUIMessage : Component
{
    /// <summary>
    /// Makes isProcessingAMessage false until the first message.
    /// </summary>
    float timeEnd = float.MinValue;
    public void DisplayMessage(string messageText, float duration) => DisplayMessage(messageText, duration, "co_normal", true);
    public void DisplayMessage(string messageText, float duration, string expression, bool hideAtEnd) => timeEnd = Clock.Time + duration;
    public bool isProcessingAMessage() => Clock.Time <= timeEnd;
    public void Stop() { }
}
