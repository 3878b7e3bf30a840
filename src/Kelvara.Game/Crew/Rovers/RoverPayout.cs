/*
 * Pays the reward slots that a rover's mission has won, reading the outcomes that Rovers fixed at
 * departure. Pay covers the slots of the mission's difficulty and passes each prize to Grant,
 * while stars are summed and granted once at the end. It does not mark anything as paid, so the
 * caller has to clear the ready flag, as RewardClaim does.
 */
namespace Kelvara.Game;

/// <summary>Hands over what a rover has won.</summary>
public sealed class RoverPayout : GameComponent
{
    public void Pay(int rover, Vector2 from)
    {
        var rovers = game.Rovers;
        var resourceStarsToAdd = 0;
        for (var slot = 0; slot < Rovers.SlotsAt(rovers.roverDifficulty[rover]); slot++)
        {
            if (!rovers.roverRewardWinBool[rover, slot])
                continue;

            // RoverOffers draws bonus ids from slot 1 on. Slot 0 keeps the default id 0, which is
            // a dark matter entry, and its amount is the mission's own.
            var reward = RoverTable.Rewards[rovers.roverBonusInt[rover, slot]];
            if (reward.Prize == RoverPrize.Stars)
            {
                Log.Info($"Resource Star x{reward.Amount} being added");
                // GrantStars assigns the badge count instead of adding to it, so wins of 2 and 4
                // stars must arrive as one grant of 6.
                resourceStarsToAdd += reward.Amount;
            }
            else
            {
                Grant(reward.Prize, rovers.roverRewardAmount[rover, slot], from);
            }
        }

        if (resourceStarsToAdd > 0) GrantStars(resourceStarsToAdd);
    }

    void Grant(RoverPrize prize, int amount, Vector2 from)
    {
        var boosts = game.Boosts.freeBoostsRemaining;
        switch (prize)
        {
            case RoverPrize.DarkMatter: game.Homebase.AddDarkMatter(amount, playAnimation: true, from); break;
            case RoverPrize.PlanetBoost: boosts[BoostIndex.PlanetBoost] += amount; break;
            case RoverPrize.CashWindfall: boosts[BoostIndex.CashWindfall] += amount; break;
            case RoverPrize.TimeWarp: boosts[BoostIndex.TimeWarp] += amount; break;
            case RoverPrize.ProductionBoost: boosts[BoostIndex.ProductionBoost] += amount; break;
            case RoverPrize.PublicHire: GrantHires(School.Public, amount); break;
            case RoverPrize.PrivateHire: GrantHires(School.Private, amount); break;
            case RoverPrize.BrilliantHire: GrantHires(School.Brilliant, amount); break;
        }
    }

    void GrantHires(School school, int amount)
    {
        game.Managers.freeManagers[school.Index] += amount;
        game.Managers.managersHiredTotal++;
    }

    void GrantStars(int stars)
    {
        game.StarPanel.StarPanelOpen();
        game.Challenge.badgeRewardCount = stars;
        game.ResourceStars.BadgesPick();
    }
}
