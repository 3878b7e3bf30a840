/*
 * Checks the reminders that are planned for a player who is away. Leave moves the clock on as if
 * the game were minimised and then returned to; Planned holds what is still to come, and
 * Host.Notifications collects what was shown. Tests either live through an absence or set the
 * game's state by hand and read the plan.
 */
namespace Kelvara.Tests;

public sealed class ReminderTests : IDisposable
{
    readonly Playtest play = Playtest.Early();

    GameScene game => play.Game;

    IReadOnlyList<Notification> Planned => ((LocalNotifications)play.Services.Notifications).Planned;

    public void Dispose() => play.Dispose();

    [Fact]
    public void Reminders_come_while_minimised_and_end_on_return()
    {
        var full = TimeSpan.FromSeconds(game.TimeAway.maxIdleTime);
        play.Leave(full - TimeSpan.FromSeconds(5));
        Assert.Empty(play.Host.Notifications);
        Assert.Empty(Planned);
        // The earlier absence, five seconds too short, must not count towards this one, since the
        // return emptied the plan.
        play.Leave(full);
        Assert.Single(play.Host.Notifications, shown => shown.Title == "Kelvara" && shown.Text.Contains("holds are full"));
        play.Leave(TimeSpan.FromDays(60));
        Assert.Single(play.Host.Notifications, shown => shown.Text.Contains("misses you"));
    }

    [Fact]
    public void Each_thing_worth_returning_for_has_its_time()
    {
        var now = play.Stage.Clock.Now;
        (game.Rovers.roverScanningBool[1], game.Rovers.roverScanTimeLeft[1]) = (true, TimeSpan.FromSeconds(3600.9));
        (game.Homebase.starterBundleUnlockedBool, game.Homebase.merchantBundleUnlockedBool) = (true, true);
        var sales = game.SaleCalendar;
        sales[Sale.Aurora] = sales[Sale.Merchant] = sales[Sale.Offerwall] = SaleWindow.None with { Start = now };
        sales[Sale.Thunderhorse] = sales[Sale.Enigma] = SaleWindow.None with { Start = now.AddDays(-1) };
        (game.Challenge.challengesCompleted, game.Challenge.lastChallengeFinishedTime, game.Hud.Challenge.Active) = (1, now, false);
        (game.Prestige.galaxiesSold, game.TournamentManager.nextTournamentStartTimespan) = (3, TimeSpan.FromHours(30));

        game.Notifications.NewPushNotificationScheduled();
        // The hours are exact and in planned order. The first reminder is left out; 1440 hours are
        // the sixty days of the "misses you" text, 1 is the rover scan of 3600.9 seconds with its
        // fraction dropped, and 30 is the time to the tournament.
        Assert.Equal([60 * 24, 1, 16, 72, 14, 30], Planned.Skip(1).Select(reminder => (reminder.FireTime - play.Stage.Clock.UtcNow).TotalHours));
        game.Rovers.roverScanningBool[1] = false;
    }

    [Fact]
    public void The_next_tournament_is_announced_when_it_opens()
    {
        using var late = Playtest.Late().Run(3, 0.25);
        // Brackets the opening: nothing after 59 hours, one notice within the next 61 minutes.
        late.Leave(TimeSpan.FromHours(59)).Run(3, 0.25);
        // Without its first letter the word matches with either a capital or a small "t".
        Assert.DoesNotContain(late.Host.Notifications, shown => shown.Text.Contains("ournament"));
        late.Leave(TimeSpan.FromMinutes(61));
        Assert.Single(late.Host.Notifications, shown => shown.Text.Contains("ournament"));
    }

    [Fact]
    public void The_switch_silences_them_for_good()
    {
        play.Tap("hud-settings").Tap("settings-notifications").Restart().Frame().Leave(TimeSpan.FromDays(61));
        Assert.Empty(play.Host.Notifications);
        // The default passed is 1, so 0 can only come from a stored setting.
        Assert.Equal(0, play.Services.Preferences.GetInt("PushNotifications", 1));
    }
}
