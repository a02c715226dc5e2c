namespace Sorvani.Effects;

/// <summary>The radio voice. It plays the clips that steps name, and keeps one more waiting while it speaks.</summary>
public class AudioRadio : Component
{
    /// <summary>The clip that waits; a later one takes its place.</summary>
    public string SecondaryMessage = "";

    public string[] OkMessages = ["ok1", "ok2", "ok3", "ok4"];
    public SoundSource audioSource = null!;

    /// <summary>Plays the clip "Audio/" + <paramref name="message"/> as soon as the radio is free.</summary>
    public void AddAudioMessage(string message)
    {
        if (audioSource.IsPlaying)
            SecondaryMessage = message;
        else
            Play(message);
    }

    /// <summary>Acknowledges, unless the radio is busy.</summary>
    public void AddAudioOkMessage()
    {
        if (Master.GameState == eGameState.PLAYING && !audioSource.IsPlaying)
            Play(OkMessages[Dice.Range(0, OkMessages.Length)]);
    }

    protected override void OnCreate()
    {
        audioSource = Require<SoundSource>();
        audioSource.Volume = BackgroundMusicManager.AudioRadioEnabled ? 1 : 0;
    }

    protected override void OnFrame()
    {
        if (audioSource.IsPlaying)
            return;

        Enabled = SecondaryMessage.Length > 0;
        if (Enabled)
            Play(SecondaryMessage);
        SecondaryMessage = "";
    }

    void Play(string clip)
    {
        audioSource.Clip = Resources.Load<SoundClip>("Audio/" + clip);
        audioSource.Play();
        Enabled = true;
    }
}
