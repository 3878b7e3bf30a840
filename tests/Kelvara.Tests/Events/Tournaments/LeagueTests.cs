/*
 * Checks the league rules and the made-up rivals that fill a tournament board. League gives the
 * prize rows and the move up or down for a rank, while TournamentRivals gives each league's rivals
 * for a tournament id, a time since the start and a set of names to avoid. Final ranks are worked
 * out here by counting the rivals above a value, which ties the strength of the rivals to the
 * promotion limits.
 */
namespace Kelvara.Tests;

public sealed class LeagueTests
{
    /// <summary>
    /// The last two numbers count places from the top and from the bottom: in Silver the first 25
    /// go up and the last 26 go down. The lowest league demotes nobody and the highest promotes
    /// nobody.
    /// </summary>
    [Theory]
    [InlineData(League.Copper, 25, 0)]
    [InlineData(League.Silver, 25, 26)]
    [InlineData(League.Gold, 10, 11)]
    [InlineData(League.Platinum, 0, 9)]
    public void Every_place_on_a_board_has_a_prize_row_and_the_ends_change_league(int number, int promoted, int demoted)
    {
        var league = League.Of(number);
        // League numbers start at 1 and the Fields list at 0, hence the subtraction.
        var ranks = Enumerable.Range(1, TournamentRivals.Fields[number - 1].BoardSize).ToList();
        Assert.All(ranks, rank => Assert.Contains(league.Prizes, row => row.startRank <= rank && rank <= row.endRank));
        Assert.Equal(ranks.Take(promoted), ranks.Where(rank => league.MoveFor(rank) > 0));
        Assert.Equal(ranks.TakeLast(demoted), ranks.Where(rank => league.MoveFor(rank) < 0));
        // A rank of -1 stands for no rank and must not move the player.
        Assert.Equal(0, league.MoveFor(-1));
    }

    // A newcomer who looks in every two hours ends their first race above 2e7; one with every room and a fitted station reaches 1e14.
    [Fact]
    public void A_good_newcomer_climbs_out_of_Copper_and_Platinum_asks_for_more_than_a_full_station()
    {
        foreach (int day in Enumerable.Range(1, 8))
        {
            // Eight ids are tried, so the limits cannot hold by the luck of a single board.
            string id = $"T_2026_7_{day}_0_0_0_1";
            Assert.InRange(FinalRank(League.Copper, 3e7), 1, 25);
            Assert.InRange(FinalRank(League.Copper, 1e7), 26, 100);
            Assert.InRange(FinalRank(League.Platinum, 1e14), 22, 30);

            // A player's rank is one more than the number of rivals above them: with 24 above, the
            // rank is 25, the last that leaves Copper upwards.
            int FinalRank(int league, double value) =>
                1 + TournamentRivals.Fields[league - 1].At(id, TimeSpan.FromHours(48), new HashSet<string>()).Count(rival => rival.Value > value);
        }
    }

    [Fact]
    public void Rivals_rise_until_the_end_are_stronger_in_each_league_and_leave_the_player_their_name()
    {
        double weakerMedian = 0;
        foreach (var field in TournamentRivals.Fields)
        {
            var (early, final) = (At(1), At(48));
            Assert.All(early.Zip(final), pair => Assert.True(pair.First.Name == pair.Second.Name && pair.First.Value < pair.Second.Value));
            // Values stand still after hour 48, so a board read late gives the same result as one
            // read at the end.
            Assert.Equal(final, At(90));
            // One place on the board is kept for the player.
            Assert.Equal(field.BoardSize - 1, final.DistinctBy(rival => rival.Name).Count());
            Assert.All(final, rival => Assert.Matches("^[A-Za-z0-9]{3,16}$", rival.Name));

            // Passing a rival's name as the player's must rename that rival without changing any
            // value.
            var beside = At(48, final[3].Name);
            Assert.DoesNotContain(beside, rival => rival.Name == final[3].Name);
            Assert.Equal(final.Select(rival => rival.Value), beside.Select(rival => rival.Value));

            double median = final.Select(rival => rival.Value).Order().ElementAt(final.Count / 2);
            // Fields must run from the weakest league to the strongest; the first is compared with
            // 0 and so need only be positive.
            Assert.True(median > 10 * weakerMedian);
            weakerMedian = median;

            List<(string Name, double Value)> At(int hours, string player = "") =>
                [.. field.At("T_2026_6_13_12_0_0_1", TimeSpan.FromHours(hours), new HashSet<string> { player })];
        }
    }
}
