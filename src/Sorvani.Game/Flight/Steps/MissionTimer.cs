namespace Sorvani.Flight;

/// <summary>The countdown in the cockpit. It beeps in red through its last ten seconds, then ends the play.</summary>
public class MissionTimer : UpdateEveryBase
{
    /// <summary>Seconds by which the display runs ahead of the clock.</summary>
    const float Lead = 2;

    const int WarningSeconds = 9;

    /// <summary>The time limit in seconds.</summary>
    public float missionTime = 4;

    /// <summary>Its object carries the sound source of the beep.</summary>
    public Label timeLabel = null!;

    float? startTime;
    int shownSeconds = -1;

    protected override void OnStart() => startTime = Clock.Time;

    public override void UpdateEvery()
    {
        if (Level.ActiveLevel is { timerEnabled: true } && Master.GameState == eGameState.PLAYING)
            formatTime();
    }

    public int getResidualTime() => (int)(missionTime - (Clock.Time - (startTime ?? Clock.Time) + Lead));

    public virtual void formatTime()
    {
        var seconds = getResidualTime();
        if (seconds < 0)
        {
            Level.ActiveLevel!.MissionTimeOut();
            Enabled = false;
            seconds = 0;
        }

        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        timeLabel.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        if (seconds <= WarningSeconds)
        {
            timeLabel.Get<SoundSource>()?.Play();
            timeLabel.Color = Color.Red;
        }
    }
}
