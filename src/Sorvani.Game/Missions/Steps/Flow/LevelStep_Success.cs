using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>The closing words of a play: the alarms and the countdown stop and the winning music starts.</summary>
public sealed class LevelStep_Success(TextMessageEntity? message, string? control = null, string? verb = null, TextMessagePool? pool = null)
    : LevelStep(message, control, verb, pool)
{
    const int WinningMusic = 1;

    public override void Init()
    {
        // The crew says that the mission is done: a game closed or left while they say it still has the success.
        (ActiveLevel as Level_BaseMission)?.KeepSuccess();
        GUI_Alarm_Manager.instance?.alarmMusicEnabled = false;
        BackgroundMusicManager.FadeToMusic(WinningMusic);
        ActiveLevel.timerEnabled = false;
        base.Init();
    }
}
