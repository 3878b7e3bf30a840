/*
 * Plays the probes' notices as popups from one routine, steered by flags on the notification
 * manager: notice by notice, as one total, or one popup per probe. Adding data restarts the
 * routine, which waits briefly, picks one of the three ways and empties both collections at the
 * end. Flags and collections belong to the manager and can change during the waits, so the steps
 * read them again instead of keeping copies.
 */
using static Kelvara.Game.ScriptLocalization.EventPassMissions;

namespace Kelvara.Game;

/// <summary>Shows the probes' notices one after another, or their count after a time away.</summary>
public sealed class InGameNotificationUI : Panel<InGameNotificationView>
{
    /// <summary>
    /// Seconds, counted from the start of the slide in, so the entry is part of the stay.
    /// </summary>
    const float notificationStayDuration = 3.5f;

    InGameNotificationManager manager => game.InGameNotificationManager;

    /// <summary>
    /// A restarted display works from what is still in the manager's collections. Notices that were
    /// already dequeued are not shown again.
    /// </summary>
    public void HandleInGameNotificationDataAdded() => RestartRoutine(DisplayInGameNotification);

    protected override InGameNotificationView CreateView() => new();

    Routine DisplayInGameNotification()
    {
        manager.isDisplayingNotification = true;
        View.Grouped = manager.showGroupedCountNotification;
        yield return Wait.Seconds(0.2);

        Log.Info($"ShowGroupedCountNotification: [{manager.showGroupedCountNotification}]");
        // Fixed for this run, although the flags behind it may change later. When both flags are
        // set, the grouped total wins over the popups per probe.
        bool single = !manager.showGroupedCountNotification && !manager.showMinimalistNotification;
        foreach (var wait in single ? ShowEach() : manager.showGroupedCountNotification ? ShowTotal() : ShowPerProbe()) yield return wait;
        // True when the grouped flag was raised while single notices were playing. ShowEach has
        // then stopped early and left the rest to be counted.
        if (single && manager.showGroupedCountNotification)
        {
            foreach (var wait in ShowTotalAfterWelcome()) yield return wait;
        }

        manager.probeBasedInGameNotificationsData.Clear();
        manager.inGameNotificationsData.Clear();
        if (!single) Log.Info($"InGameNotification: probeBasedInGameNotificationsData.. [{manager.inGameNotificationsData.Count}]");
        manager.isDisplayingNotification = false;
    }

    Routine ShowEach()
    {
        var queue = manager.inGameNotificationsData;
        // The player may leave and come back while these are shown. What the absence brought is then left for its count.
        while (queue.Count > 0 && !manager.showGroupedCountNotification)
        {
            Log.Info($"InGameNotification: Got inside Display notification routine .. Count: [{queue.Count}]");
            View.asteroidNotifier.Active = manager.shouldShowAsteroidNotifier;
            var notice = queue.Dequeue();
            // Queue and per-probe lists hold the same notices and must shrink together, or a total
            // shown later would count this one again. The lookup needs a list under the notice's
            // probe ID.
            manager.probeBasedInGameNotificationsData[notice.probeID].Remove(notice);
            View.tickObject.Active = notice.showTickMark;
            if (!manager.showGroupedCountNotification) View.Planet = notice.planetID;
            foreach (var wait in ViewNotificationPopup(notice.scanMessage, notice.bonusbMessage)) yield return wait;
        }
        // With a total still to come the marker flag stays set, because ShowTotal reads it and
        // then clears it.
        if (!manager.showGroupedCountNotification) manager.shouldShowAsteroidNotifier = false;
    }

    /// <summary>As a display of its own would, once the welcome has been closed.</summary>
    Routine ShowTotalAfterWelcome()
    {
        while (game.WelcomeBackPanel.welcomeBackPanelOpenBool || game.Boosts.timeWarpActiveBool) yield return Wait.NextFrame;
        // This run began with the single icons, so the card has to be switched before the total
        // appears.
        View.Grouped = true;
        yield return Wait.Seconds(0.2);
        foreach (var wait in ShowTotal()) yield return wait;
    }

    Routine ShowTotal()
    {
        // Lists of 3 and 2 notices give 5. The plural ending is passed from a count of two
        // upwards.
        int count = manager.probeBasedInGameNotificationsData.Values.Sum(notices => notices.Count);
        View.asteroidNotifier.Active = manager.shouldShowAsteroidNotifier;
        foreach (var wait in ViewNotificationPopup(Tr(ScansFinishedWhileAway, count, count >= 2 ? "s" : ""), "")) yield return wait;
        manager.showGroupedCountNotification = manager.shouldShowAsteroidNotifier = false;
    }

    Routine ShowPerProbe()
    {
        // A copy, since another probe may report during the waits.
        foreach (var (probe, notices) in manager.probeBasedInGameNotificationsData.ToArray())
        {
            foreach (var wait in ViewNotificationPopup(Tr(ProbeReports, notices.Count, probe + 1), "")) yield return wait;
        }
    }

    /// <summary>
    /// Returns once the view has become inactive, so the next popup cannot start while this one is
    /// still leaving.
    /// </summary>
    Routine ViewNotificationPopup(string scanMessage, string bonusMessage)
    {
        View.SlideIn(scanMessage, bonusMessage);
        yield return Wait.Seconds(notificationStayDuration);
        Log.Info("Trying to dismiss popup");
        View.SlideOut();
        while (View.Active) yield return Wait.NextFrame;
    }
}
