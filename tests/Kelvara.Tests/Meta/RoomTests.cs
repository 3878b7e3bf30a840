/*
 * Checks the rooms that credits buy: their prices and building order, the benefit they tell, and
 * whether an upgrade reaches the figures it should change. Tests either tap through the rooms
 * sheet or write the unlocked flags and levels directly and restart, so that the load works out
 * the effects. Prices are also read straight from RoomPrices, and building order from RoomTable.
 */
namespace Kelvara.Tests;

public sealed class RoomTests
{
    /// <summary>
    /// The level is the one held before the upgrade, so the first upgrade of room 0 costs 5. Its
    /// price grows by roughly 22% a level in the forties and fifties, but jumps by 41% at level 40
    /// and by 53% at level 45; the rows on either side pin both jumps.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 5)]
    [InlineData(0, 2, 8)]
    [InlineData(0, 39, 72_313)]
    [InlineData(0, 40, 102_226)]
    [InlineData(0, 44, 232_163)]
    [InlineData(0, 45, 355_816)]
    [InlineData(0, 59, 5_929_181)]
    [InlineData(9, 43, 309_668)]
    [InlineData(18, 1, 1418)]
    [InlineData(20, 23, 6_057_116)]
    public void An_upgrade_costs_more_with_each_level(int room, int level, int price) => Assert.Equal(price, RoomPrices.Upgrade(room, level));

    [Fact]
    public void Every_room_can_be_built_in_its_turn_and_at_its_price()
    {
        using var play = Playtest.NewGame().SkipIntroduction();
        var game = play.Game;
        (game.BottomBar[Tab.Rooms].Interactable, game.Homebase.prestigeCurrency) = (true, 100_000);
        play.Tap("tab-rooms");
        List<int> rooms = [], prices = [];

        // Takes the first offer each time. A second offer exists while at least two rooms are
        // left, so it is missing once 20 of the 21 are built. All prices together come to 61,470,
        // within the 100,000 granted.
        for (int built = 0; built < Room.Count; built++)
        {
            int before = game.Homebase.prestigeCurrency;
            Assert.Equal(built < 20, play.Tap("rooms-build").IsShown("room-offer-1"));
            play.Tap("room-offer-0").Tap("room-build");
            // The new room is the one that was not there before; Single throws if a tap built none
            // or more than one.
            rooms.Add(game.Rooms.BuiltRooms().Except(rooms).Single());
            prices.Add(before - game.Homebase.prestigeCurrency);
        }

        Assert.Equal([0, 3, 1, 5, 2, 4, 6, 8, 7, 9, 10, 11, 12, 18, 13, 14, 15, 16, 17, 19, 20], rooms);
        Assert.Equal([3, 6, 12, 21, 35, 56, 87, 133, 200, 298, 439, 642, 934, 1351, 1946, 2932, 4402, 6586, 9358, 13267, 18762], prices);
        Assert.False(play.Tap("rooms-build").IsShown("room-build"));
    }

    [Fact]
    public void The_credits_earned_count_what_the_rooms_cost_without_the_surcharge_on_the_last_ones()
    {
        using var play = Playtest.NewGame().SkipIntroduction();
        // Nothing is sold or bought here, so the figure has to come from the rooms and the credits
        // held: 6163 + 2792 + 13 + 100 = 9068.
        var prestige = play.Game.Prestige;
        foreach (int room in RoomTable.ConstructionOrder.Take(16)) (prestige.prestigeRewardUnlockedBool[room], prestige.prestigeRewardLevel[room]) = (true, 1);
        (prestige.prestigeRewardLevel[Room.MiningSpeed], play.Game.Homebase.prestigeCurrency) = (3, 100);

        // Rooms 1 to 15 cost 6163 and the sixteenth counts 2792, not the 2932 that it cost; the two levels 13; 100 are held.
        play.Restart().Tap("hud-stats").Tap("stats-tab-1");
        Assert.True(play.Says("9,068"));
    }

    /// <summary>
    /// Each room starts one level below its highest, and the credits are ample, so only the level
    /// can disable the button afterwards. The idle time of 79,200 seconds reads as 1320 minutes.
    /// The space before 50% keeps the discount from matching a text with a minus sign.
    /// </summary>
    [Theory]
    [InlineData(Room.MiningSpeed, 10.1f, "x\u00A010.10")]
    [InlineData(Room.Cargo, 16.25f, "x\u00A016.25")]
    [InlineData(Room.UpgradeDiscount, 0.5f, " 50%")]
    [InlineData(Room.SmelterRecipe, 0.5f, "-50%")]
    [InlineData(Room.IdleTime, 79_200, "1320 Min")]
    [InlineData(Room.PlanetarySurge2, 23, "20%")]
    public void A_room_at_its_highest_level_tells_its_benefit_and_goes_no_further(int room, float benefit, string text)
    {
        using var play = Playtest.NewGame().SkipIntroduction();
        var prestige = play.Game.Prestige;
        (prestige.prestigeRewardUnlockedBool[room], prestige.prestigeRewardLevel[room]) = (true, RoomTable.Rows[room].MaxLevel - 1);
        (play.Game.BottomBar[Tab.Rooms].Interactable, play.Game.Homebase.prestigeCurrency) = (true, int.MaxValue);

        play.Tap("tab-rooms").Tap($"room-upgrade-{room}");

        Assert.Equal(benefit, prestige.prestigeRewardBenefit[room], 4);
        Assert.Contains(text, play.TextOf($"room-{room}"));
        Assert.False(play.CanTap($"room-upgrade-{room}"));
        // The idle room adds its 79,200 seconds to the basic 7200, which makes 86,400; the other
        // rooms leave the basic time alone.
        Assert.Equal(room == Room.IdleTime ? 86_400 : 7200, play.Game.TimeAway.maxIdleTime);
    }

    [Fact]
    public void A_new_game_begun_under_the_rooms_sheet_closes_it_and_sells_nothing_on_credit()
    {
        using var play = Playtest.Late();
        int room = play.Game.Rooms.BuiltRooms().First();
        // The rooms tab stays above the settings, and opening the sheet closes only the reset's question.
        play.Tap("hud-settings").Tap("settings-reset").Tap("tab-rooms").Tap("settings-reset").Tap("reset-confirm");

        // The sheet was open during the reset, so a button left on it could still sell an upgrade
        // of the old game.
        Assert.False(play.IsShown($"room-upgrade-{room}"));
        Assert.Equal(0, play.Game.Homebase.prestigeCurrency);
        Assert.False(play.Game.Prestige.prestigeRewardUnlockedBool[room]);
    }

    [Fact]
    public void Each_upgrade_is_felt_at_once_and_in_full()
    {
        using var play = Playtest.Late();
        var game = play.Game;
        game.Homebase.prestigeCurrency = int.MaxValue;
        (int Room, Func<double> Figure)[] readers =
        [
            (Room.ShipSpeed, () => game.Planets.secondsToCompleteTripTotal[3]),
            (Room.Cargo, () => game.Planets.cargo[3]),
            (Room.Smelting, () => game.Smelting.secondsRequiredAfterBonus[3]),
            (Room.Crafting, () => game.Crafting.secondsRequiredAfterBonus[3]),
            (Room.Rover, () => game.RoverOffers.roverMissionTimeRequired[0]),
            (Room.SmelterRecipe, () => game.Smelting.ingredientCountRequired[0, 0]),
            (Room.CrafterRecipe, () => game.Crafting.ingredientCountRequired.Cast<float>().Sum()),
            (Room.ResourceValue, () => game.Homebase.resourceActualValue[Resource.FirstAlloy]),
            (Room.Manager, () => game.Managers.mineRate.Sum()),
            (Room.Market, () => game.Homebase.resourceActualValue[5]),
            (Room.ColonyBonus, () => game.Colonize.bonusMine),
            (Room.Asteroid, () => game.Asteroid.baseRewardValue),
        ];
        foreach (var (room, _) in readers) game.Prestige.prestigeRewardLevel[room] = 2;
        // The levels were written directly; the restart makes the load apply them, so that each
        // figure starts from level 2.
        game = play.Restart().Game;

        foreach (var (room, figure) in readers)
        {
            // Each figure is read just before its own upgrade, so a change caused by an earlier
            // room cannot pass for this one's.
            double before = figure();
            game.PrestigeRewardPanel.Upgrade(room);
            Assert.True(figure() != before, $"Room {room} changed nothing");
        }

        // An asteroid's worth is not kept: the next one settles its own.
        var felt = readers.SkipLast(1).Select(reader => reader.Figure()).ToList();
        // The figures above were fixed by ToList before this restart. A lazy query would read the
        // new game on both sides and prove nothing.
        game = play.Restart().Game;
        Assert.Equal(felt, readers.SkipLast(1).Select(reader => reader.Figure()));
    }
}
