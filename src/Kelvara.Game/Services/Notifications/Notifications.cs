/*
 * Chooses which reminders to plan from the current state of rovers, probes, sales, challenges and
 * tournaments. NewPushNotificationScheduled runs one planning method for each subject, and all of
 * them end in RemindIn, for a wait in seconds, or RemindAt, for a date. Planning cancels nothing,
 * so earlier reminders stay until CancelNotifications. The flag notificationsBool leads, and the
 * manager's own switch is made to follow it.
 */
namespace Kelvara.Game;

/// <summary>Plans the reminders for the time when the player is away.</summary>
public sealed class Notifications : GameComponent
{
    const string Title = "Kelvara";
    /// <summary>
    /// The long absence is 60 days, or 5,184,000 seconds.
    /// </summary>
    const int LongAbsenceSeconds = 60 * 24 * 3600, RoversWithReminders = 2, SalesForTournaments = 3;

    public bool notificationsBool = true;

    DateTime auroraNotification, merchantNotification, thunderhorseNotification, enigmaNotification, challengeNotification;

    NotificationManager manager => game.NotificationManager;

    public void InitializeUTNotifications()
    {
        manager.Init();
        // Comes after Init because Init loads the manager's stored preference, which this flag
        // then overrides. If the flag is off, the setter cancels all planned reminders too.
        manager.PushNotificationEnabled = notificationsBool;
    }

    public void GameStartCheckNotificationsEnabled()
    {
        game.SettingsPanel.View.notificationsToggle.IsOn = notificationsBool;
        manager.PushNotificationEnabled = notificationsBool;
    }

    /// <summary>
    /// Flips the flag first and then hands the new value to the manager, so the two stay equal.
    /// </summary>
    public void NotificationsOnOff() => manager.PushNotificationEnabled = notificationsBool = !notificationsBool;

    public void CancelNotifications() => manager.CancelAllNotifications();

    public void NewPushNotificationScheduled()
    {
        if (!notificationsBool) return;
        RemindIn((int)game.TimeAway.maxIdleTime, Terms.Reminders.HoldsFull);
        RemindIn(LongAbsenceSeconds, Terms.Reminders.MissesYou);
        PlanRovers();
        PlanProbes();
        PlanPacks();
        PlanChallenge();
        PlanOfferwallSale();
        PlanTournament();
    }

    void PlanRovers()
    {
        for (int slot = 0; slot < RoversWithReminders; slot++)
        {
            // The wait is the scan time left at the moment of planning, in whole seconds. An idle
            // rover gets no reminder.
            if (game.Rovers.roverScanningBool[slot]) RemindIn((int)game.Rovers.roverScanTimeLeft[slot].TotalSeconds, Terms.Reminders.RoverBack);
        }
    }

    void PlanProbes()
    {
        if (!game.ProbesManager.ShouldSceheduleNotification())
        {
            Log.Info("Scheduling: No notification ....");
            return;
        }
        Log.Info($"Scheduling: probe Notification....timer: [{(int)ProbesManager.NotificationTimeDuration}] from now: [{Clock.Now}]");
        RemindIn(ProbesManager.NotificationTimeDuration, Terms.Reminders.ProbesIdle);
    }

    void PlanPacks()
    {
        var (home, sales) = (game.Homebase, game.SaleCalendar);
        PlanPack(ref auroraNotification, home.auroraBundleUnlockedBool, sales[Sale.Aurora].Start, Terms.Reminders.Aurora);
        PlanPack(ref merchantNotification, home.merchantBundleUnlockedBool, sales[Sale.Merchant].Start, Terms.Reminders.Merchant);
        PlanPack(ref thunderhorseNotification, home.thunderhorseBundleUnlockedBool, sales[Sale.Thunderhorse].Start, Terms.Reminders.Thunderhorse);
        PlanPack(ref enigmaNotification, home.enigmaBundleUnlockedBool, sales[Sale.Enigma].Start, Terms.Reminders.Enigma);
    }

    /// <summary>
    /// The reminder is a reference to the pack's own field, which keeps its last value between
    /// calls.
    /// </summary>
    void PlanPack(ref DateTime reminder, bool owned, DateTime saleStart, Term text)
    {
        if (owned) return;
        // Sales start at midnight, so this is 16:00 on the first day. Without the starter pack the
        // date isn't updated, and a field that was never set lies in the past, so the next line
        // plans nothing. The same holds for a sale with no window, whose start is the default
        // date.
        if (game.Homebase.starterBundleUnlockedBool) reminder = saleStart.AddHours(16);
        if (Clock.Now < reminder) RemindAt(reminder, text);
    }

    void PlanChallenge()
    {
        var finished = game.Challenge.lastChallengeFinishedTime;
        var pause = TimeSpan.FromHours(72);
        // The last test keeps the addition below from overflowing: a finish time within 72 hours
        // of DateTime.MaxValue would make it throw.
        if (game.Challenge.challengesCompleted <= 0 || game.Hud.Challenge.Active || finished > DateTime.MaxValue - pause) return;
        challengeNotification = finished + pause;
        RemindAt(challengeNotification, Terms.Reminders.NewChallenge);
    }

    void PlanOfferwallSale()
    {
        // 14:00 on the sale's first day. Unlike the ship packs, this reminder doesn't depend on
        // owning the starter pack.
        var reminder = game.SaleCalendar[Sale.Offerwall].Start.AddHours(14);
        if (Clock.Now >= reminder) return;
        Log.Info("Offerwall notification set");
        RemindAt(reminder, Terms.Reminders.OfferwallSale);
    }

    void PlanTournament()
    {
        var tournament = game.TournamentManager;
        var wait = tournament.nextTournamentStartTimespan;
        // Needs at least three sold galaxies and a start more than three minutes away; a wait of
        // exactly three minutes plans nothing.
        if (game.Prestige.galaxiesSold >= SalesForTournaments && !tournament.tournamentOpenToJoin && wait > TimeSpan.FromMinutes(3))
            RemindIn((int)wait.TotalSeconds, Terms.Reminders.NewTournament);
    }

    /// <summary>
    /// The text is made when the reminder is planned, not when it is delivered. The returned id is
    /// dropped here and in RemindAt, so these reminders can't be updated singly, only cancelled all
    /// together.
    /// </summary>
    void RemindIn(double seconds, Term text) => manager.ScheduleNotification(seconds, Title, Tr(text));

    void RemindAt(DateTime date, Term text) => manager.ScheduleNotification(date, Title, Tr(text));
}
