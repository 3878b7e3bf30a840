namespace Kelvara.Game;

/// <summary>Schedules reminders for the time when the player is away.</summary>
[NotBuilt]
public sealed class Notifications : GameComponent
{
    public bool notificationsBool;

    public void NotificationsOnOff() => notificationsBool = !notificationsBool;

    public void InitializeUTNotifications() { }

    public void GameStartCheckNotificationsEnabled() { }

    public void NewPushNotificationScheduled() { }

    public void CancelNotifications() { }
}
