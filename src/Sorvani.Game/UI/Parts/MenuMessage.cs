/*
 * DisplayMessage activates the object and restarts the timing; OnFrame then adds up real time,
 * waits out the delay, types the text and finally clears and deactivates the object. A new call
 * replaces a message that is still showing.
 */
namespace Sorvani.UI;

/// <summary>Types a message with a typing sound and removes it after a while, on real time.</summary>
public class MenuMessage : Component
{
    const float UntilReplaced = 2000;

    public Label Label = null!;
    public float CharsPerSecond = 40;

    string messageText = "";
    float timeElapsed, delay, duration, lastTime;

    /// <param name="duration">Seconds; 0 leaves the message up.</param>
    public void DisplayMessage(string messageText, float duration, float delay = 0)
    {
        Object.SetActive(true);
        (this.messageText, this.delay) = (messageText, delay);
        // timeElapsed also counts the delay, so the delay is added: 5 seconds after a delay of 2
        // end at 7.
        this.duration = duration > 0 ? duration + delay : UntilReplaced;
        (lastTime, timeElapsed) = (Clock.RealTime, 0);
        Label.Text = "";
    }

    protected override void OnFrame()
    {
        timeElapsed += Clock.RealTime - lastTime;
        lastTime = Clock.RealTime;
        if (timeElapsed < delay)
            return;
        if (timeElapsed >= duration)
        {
            Label.Text = "";
            Object.SetActive(false);
            return;
        }

        // At 40 characters per second, half a second after the delay gives 20; the minimum keeps
        // the slice within the text.
        var count = Math.Min((int)((timeElapsed - delay) * CharsPerSecond), messageText.Length);
        SoundTyping(count < messageText.Length && !Master.Paused);
        if (count > 0)
            Label.Text = messageText[..count];
    }

    void SoundTyping(bool typing)
    {
        // Acts only on a change, so Play is not called again in each frame of typing.
        if (Get<SoundSource>() is not { } sound || sound.IsPlaying == typing)
            return;
        if (typing)
            sound.Play();
        else
            sound.Stop();
    }
}
