/*
 * Holds the chores that open each visit. Rewards are claimed before a sale is tried, since MoveOn
 * holds back while a challenge's reward is waiting, and rooms and the station come after it.
 * Player also reads IsRipe at the end of a visit, to choose the longer break.
 */
namespace Kelvara.Testing;

/// <summary>Sells galaxies, once into a challenge and once into a tournament, and spends what they bring.</summary>
public sealed class Tycoon(Playtest play, Mouse mouse) : Habits(play, mouse)
{
    /// <summary>The galaxy has given all that the player wants of it.</summary>
    public bool IsRipe => Plan.IsDone(Game) && Home.galaxyTotalValue >= GalaxySale.LowestValue;

    TournamentManager Tournament => Game.TournamentManager;

    public void ClaimChallenge()
    {
        if (Game.Challenge.challengeRewardReady) Mouse.Tap("hud-challenge", "challenge-claim");
    }

    public void ClaimTournament()
    {
        if (Tournament.prizeAvailableNotClaimed) Mouse.Tap("hud-tournament", "tournament-claim");
    }

    /// <summary>
    /// Tries one kind of sale a call. The first galaxy is sold plainly unless a tournament can be
    /// shown, a challenge comes once one is sold, and plain sales stop at four sold, as 4 + 1 is no
    /// longer below 5.
    /// </summary>
    public void MoveOn()
    {
        if (!IsRipe || Game.Challenge.challengeActiveBool || Game.Challenge.challengeRewardReady || Tournament.tournamentPlay) return;
        if (Game.Prestige.galaxiesSold > 0 && Game.Challenge.challengesCompleted == 0)
            Mouse.Tap("hud-challenge", "challenge-sell", "challenge-confirm");
        else if (Tournament.CanShowTournament && Tournament.tournamentsJoined == 0)
            EnterTournament();
        else if (Game.Prestige.galaxiesSold + 1 < Goals.LastGalaxy)
            Mouse.Tap("tab-rooms", "rooms-sell", "sale-sell").Wait(1).Tap("sale-confirm");
    }

    public void BuildRooms()
    {
        if (Game.Prestige.galaxiesSold == 0) return;
        Mouse.Tap("tab-rooms");
        if (Home.prestigeCurrency >= Game.Prestige.prestigeNewRoomCost) Mouse.Tap("rooms-build", "room-offer-0", "room-build");
        else TapWhileOffered($"room-upgrade-{Room.MiningSpeed}", most: 1);
    }

    public void BuildStation()
    {
        var station = Game.StationProjects;
        if (!Mouse.Sees("station") || station.projectUnlockedBool[StationTable.Root]) return;
        if (Home.energyCell >= station.ComputeProjectNextStepCost(StationTable.Root))
            Mouse.Tap("station", $"station-project-{StationTable.Root}", "station-buy");
    }

    void EnterTournament()
    {
        // No plain sale takes the tournament's place here, so a ripe galaxy waits for a later
        // visit.
        if (!Game.TournamentJoinCheck.joinAvailability) return;
        Mouse.Tap("hud-tournament");
        // Sees answers at once, while Tap waits and then throws, so a dialog that may not appear
        // is looked for first.
        if (Mouse.Sees("name-close")) Mouse.Tap("name-close");
        Mouse.Tap("tournament-join", "entry-confirm", "entry-sell").Wait(1);
    }
}
