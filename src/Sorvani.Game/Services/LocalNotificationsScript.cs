/*
 * Logs the points at which notifications would be cleared or scheduled, driven by the app's pause,
 * focus and quit.
 */
namespace Sorvani.Services;

/// <summary>The moments at which local notifications would be arranged. The game has none, so they are only logged.</summary>
public class LocalNotificationsScript : Component
{
    public void RegisterForLocalNotifications() => Log.Info("Register for local notifications");

    public void ScheduleLocalNotifications() => Log.Info("Schedule local notifications");

    public void ClearLocalNotifications() => Log.Info("Clear local notifications");

    protected override void OnCreate()
    {
        RegisterForLocalNotifications();
        App.PauseChanged += OnAppPause;
        App.FocusChanged += OnAppFocus;
    }

    protected override void OnDestroy()
    {
        App.PauseChanged -= OnAppPause;
        App.FocusChanged -= OnAppFocus;
        // Destruction while the app keeps running only unsubscribes. On quitting, clearing comes
        // before scheduling, since the other order would clear what had just been scheduled.
        if (!App.IsQuitting)
            return;
        ClearLocalNotifications();
        ScheduleLocalNotifications();
    }

    void OnAppPause(bool paused)
    {
        if (paused)
            ScheduleLocalNotifications();
    }

    void OnAppFocus(bool focused)
    {
        if (focused)
            ClearLocalNotifications();
    }
}
