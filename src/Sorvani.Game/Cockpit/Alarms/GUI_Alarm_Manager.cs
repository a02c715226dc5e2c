namespace Sorvani.Cockpit;

public class GUI_Alarm_Manager : UpdateEveryBase
{
    /// <summary>An alarm is identified by its text, which is also its Chinese wording.</summary>
    public const string ALR_FIRE = "火", ALR_FUEL_L = "L.TANK", ALR_FUEL_R = "R.TANK", ALR_ASY = "A.S.Y.", ALR_ASM = "A.S.M.",
        ALR_GEAR = "齿轮", ALR_SPEED_S = "SPEED S.", ALR_ALT_S = "ALT. S.", ALR_STALL = "失速", ALR_NOCTRL = "冷却器",
        ALR_AIRBRAKE = "空气制动器", ALR_PROX = "近程", ALR_FLAPS = "襟翼", ALR_ICE = "冰", ALR_ROLL = "滚动", ALR_DEFLATE = "轮胎",
        ALR_RUDDER = "方向舵", ALR_BRAKE = "制动器", ALR_RADAR = "雷达", ALR_LOWSPEED = "低速", ALR_INVERSOR = "颠倒";

    public static readonly string[] ALR_ENGINE = ["引擎 1", "引擎 2", "引擎 3", "引擎 4"];

    public bool alarmMusicEnabled = true;
    readonly List<string> alarmsList = [];
    public static GUI_Alarm_Manager? instance { get => field.Live(); private set; }
    public bool isInAlarm(string key) => alarmsList.Contains(key);
    public void ResetAllAlarm() => alarmsList.Clear();
}
