namespace Kelvara.Game;

/// <summary>Queues the probes' notices, and holds them back while the player is being welcomed or time is warped.</summary>
public sealed class InGameNotificationManager : GameComponent
{
    public readonly Queue<InGameNotificationData> inGameNotificationsData = [];
    public readonly Dictionary<int, List<InGameNotificationData>> probeBasedInGameNotificationsData = [];

    public bool isDisplayingNotification;

    /// <summary>One count for each probe in place of the single notices.</summary>
    public bool showMinimalistNotification;

    /// <summary>The next display is one count of everything.</summary>
    public bool showGroupedCountNotification;

    public bool shouldShowAsteroidNotifier;

    public void AddInGameNotification(InGameNotificationData notification)
    {
        inGameNotificationsData.Enqueue(notification);
        if (!probeBasedInGameNotificationsData.TryGetValue(notification.probeID, out var ofProbe))
            probeBasedInGameNotificationsData[notification.probeID] = ofProbe = [];
        ofProbe.Add(notification);
        shouldShowAsteroidNotifier |= notification.asteroidFound;

        if (!game.WelcomeBackPanel.welcomeBackPanelOpenBool && !game.Boosts.timeWarpActiveBool) CheckForNewInGameNotifications();
        Log.Info($"InGameNotificationAdded [ProbeID: {notification.probeID}] ... [{ofProbe.Count}]");
    }

    public void CheckForNewInGameNotifications()
    {
        Log.Info("Checking for InGameNotification...  ");
        if (inGameNotificationsData.Count > 0 && !isDisplayingNotification) game.InGameNotificationUI.HandleInGameNotificationDataAdded();
    }
}
