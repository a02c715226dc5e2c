namespace Sorvani.Services;

/// <summary>The moments at which local notifications would be arranged. The game has none, so they are only logged.</summary>
public class LocalNotificationsScript : Component
{
    public void RegisterForLocalNotifications() => Log.Info("Register for local notifications");

    public void ScheduleLocalNotifications() => Log.Info("Schedule local notifications");

    public void ClearLocalNotifications() => Log.Info("Clear local notifications");

    public void OnAppPause(bool paused)
    {
        if (paused)
            ScheduleLocalNotifications();
    }

    public void OnAppFocus(bool focused)
    {
        if (focused)
            ClearLocalNotifications();
    }

    protected override void OnCreate() => RegisterForLocalNotifications();

    protected override void OnDestroy()
    {
        if (!App.IsQuitting)
            return;
        ClearLocalNotifications();
        ScheduleLocalNotifications();
    }
}
