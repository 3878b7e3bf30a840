namespace Kelvara.Game;

/// <summary>Queues the probes' notices and shows them one at a time.</summary>
[NotBuilt]
public sealed class InGameNotificationManager : GameComponent
{
    public bool showGroupedCountNotification;

    public void AddInGameNotification(InGameNotificationData notification) { }

    public void CheckForNewInGameNotifications() { }
}
