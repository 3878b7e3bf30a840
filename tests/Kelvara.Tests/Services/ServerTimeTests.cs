/*
 * Compares the device's clock with the time the backend gives, and checks the player id that comes
 * with the login. TimeShift moves the backend's time against the stage clock, so a negative shift
 * looks like a device that runs ahead. The tests change the shift or cut the backend off, let time
 * run and read the flags the game has set.
 */
namespace Kelvara.Tests;

public sealed class ServerTimeTests : IDisposable
{
    readonly Playtest play = Playtest.NewGame();

    LocalBackend Backend => (LocalBackend)play.Services.Backend;

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_player_id_outlasts_a_new_game_and_a_restart()
    {
        string id = play.Frame().Game.PlayfabMisc.MyPlayfabID;
        Assert.Matches("^[A-Za-z0-9]{1,16}$", id);
        play.Game.NewGame.Reset();
        Assert.Equal(id, play.Restart().Frame().Game.PlayfabMisc.MyPlayfabID);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    [InlineData(-180, true)]
    public void Only_a_clock_that_is_ten_minutes_ahead_is_distrusted(int minutesAhead, bool verified)
    {
        // The sign is turned round: 10 minutes ahead becomes a backend 10 minutes behind. Ten is
        // already distrusted, nine is not, and a device three hours behind passes.
        Backend.TimeShift = TimeSpan.FromMinutes(-minutesAhead);
        play.Run(1);
        Assert.Equal((verified, verified), (play.Game.ServerTime.serverTimeVerified, play.Game.DailyGift.timeVerified));
    }

    [Fact]
    public void A_failed_request_is_repeated()
    {
        Backend.Unreachable = true;
        Assert.False(play.Run(5).Game.ServerTime.serverTimeVerified);
        Backend.Unreachable = false;
        Assert.True(play.Run(11).Game.ServerTime.serverTimeVerified);
    }

    [Fact]
    public void A_clock_that_is_hours_off_counts_from_the_first_sale_and_only_on_a_fresh_answer()
    {
        play.Run(1);
        Backend.TimeShift = TimeSpan.FromMinutes(-420);
        Assert.False(WrongAfterAMinute());

        play.Game.Prestige.galaxiesSold = 1;
        Assert.True(WrongAfterAMinute());

        (Backend.TimeShift, Backend.Unreachable) = (TimeSpan.Zero, true);
        Assert.True(WrongAfterAMinute());

        Backend.Unreachable = false;
        Assert.False(WrongAfterAMinute());

        // Eight hours away move both clocks alike and must not be taken for a wrong one.
        play.Leave(TimeSpan.FromHours(8));
        Assert.False(WrongAfterAMinute());
    }

    /// <summary>
    /// Runs 63 frames of one second, a little over a minute, so that a check made once a minute
    /// falls within each call.
    /// </summary>
    bool WrongAfterAMinute() => play.Run(63, frame: 1).Game.WorldTimeAPI.deviceTimeWrong;
}
