/*
 * Stands between the game and the system's notification service and keeps the player's switch in
 * the preferences. Init must run first: it registers the channel that reminders are sent on and
 * loads the switch, which is off until then. Scheduling while the switch is off sends nothing and
 * returns -1.
 */
namespace Kelvara.Game;

/// <summary>Hands reminders to the system, for as long as the player's switch is on.</summary>
public sealed class NotificationManager : GameComponent
{
    const string Preference = "PushNotifications";
    const string l_defaultChannel = "default_channel", l_group = "Kelvara", l_icon = "_default_profile", l_large_icon = "_default_profile_large";
    const int HighImportance = 4;
    const uint Blue = 0x0000FF;

    bool initialized;

    public bool PushNotificationEnabled
    {
        get;
        // Switching off also cancels what is already planned. Switching on again doesn't bring it
        // back; the reminders have to be planned anew.
        set
        {
            field = value;
            game.Services.Preferences.SetInt(Preference, value ? 1 : 0);
            if (!value) CancelAllNotifications();
        }
    }

    INotifications Service => game.Services.Notifications;

    public void Init()
    {
        if (initialized) return;
        Service.RegisterChannel(new(l_defaultChannel, "Default Channel", "Kelvara Notifications", HighImportance));
        // With no stored preference the switch counts as on. The setter writes the value straight
        // back, so the preference exists from here on.
        PushNotificationEnabled = game.Services.Preferences.GetInt(Preference, 1) == 1;
        initialized = true;
    }

    /// <summary>Plans a reminder for a local time. Returns its id, or -1 while the switch is off.</summary>
    public int ScheduleNotification(DateTime deliveryTime, string title, string text) => PushNotificationEnabled
        ? Service.Send(new(title, text, Clock.ToUtc(deliveryTime), l_group, l_icon, l_large_icon, Blue), l_defaultChannel)
        : -1;

    public int ScheduleNotification(double seconds, string title, string text) =>
        ScheduleNotification(Clock.UtcNow.AddSeconds(seconds), title, text);

    /// <summary>
    /// Keep the returned id in place of the old one. While the switch is off, the old reminder is
    /// still cancelled and the result is -1.
    /// </summary>
    public int UpdateNotification(int notificationID, DateTime deliveryTime, string title, string text)
    {
        if (Service.IsScheduled(notificationID)) Service.Cancel(notificationID);
        return ScheduleNotification(deliveryTime, title, text);
    }

    public void CancelAllNotifications() => Service.CancelAll();
}
