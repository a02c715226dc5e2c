using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>The closing words of a play: the alarms and the countdown stop and the winning music starts.</summary>
public sealed class LevelStep_Success(TextMessageEntity? message, string? control = null, string? verb = null, TextMessagePool? pool = null)
    : LevelStep(message, control, verb, pool)
{
    const int WinningMusic = 1;

    public override void Init()
    {
        GUI_Alarm_Manager.instance?.alarmMusicEnabled = false;
        BackgroundMusicManager.FadeToMusic(WinningMusic);
        ActiveLevel.timerEnabled = false;
        base.Init();
    }
}
