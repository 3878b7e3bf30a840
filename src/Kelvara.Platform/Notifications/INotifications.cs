namespace Kelvara.Platform;

/// <summary>The system's reminders, which come at a set time whether or not the game is drawing.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Plans the notification and returns its id.</summary>
    int Send(Notification notification, string channelId);

    bool IsScheduled(int id);

    void Cancel(int id);

    void CancelAll();
}

/// <summary>A group of notifications, as the system lists it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>One reminder. Its time is in UTC, and its colour is 0xRRGGBB.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime, string Group, string SmallIcon, string LargeIcon, uint Color);
