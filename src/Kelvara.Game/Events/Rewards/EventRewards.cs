/*
 * Pays rungs of the event's two tracks into the parts of the game that hold the goods. A claim
 * request goes through Claim, which checks the rung's flags, pays it with ProcessReward, marks it
 * and redraws it. ProcessReward may also be called directly, and the caller then has to set
 * IsClaimed itself. Popup is worked out anew at each use, so the same grant runs with or without a
 * display. A skin that was displayed is remembered for the popup's equip button.
 */
namespace Kelvara.Game;

/// <summary>Claims and grants the rungs of an event's two reward tracks.</summary>
public sealed class EventRewards : GameComponent
{
    /// <summary>
    /// Set when a skin is shown in the popup, and null until then, in which case the equip button
    /// does nothing.
    /// </summary>
    SkinConfiguration? _lastShipSkinClaimed;

    MiningEvent Event => game.MiningEvent;

    /// <summary>The claim popup, or null while rewards are granted unseen.</summary>
    RewardClaimPopup? Popup => game.MiningEventPanel.IsShown && !Event._isClosingLocalEventWhileBackFromIdle ? game.RewardClaimPopup : null;

    public override void Build() => game.RewardClaimPopup.OnEquipButtonClicked += EquipLastSkin;

    public void OnFreeRewardClaimedRequest(int rung) => Claim(Event.FreeRewards[rung], rung);

    public void OnMinerRewardClaimedRequest(int rung) => Claim(Event.MinerRewards[rung], rung);

    /// <summary>What has been earned and not claimed: the free track first, then the pass track if the pass is owned.</summary>
    public List<Reward> ComputeListOfUnclaimedRewards()
    {
        List<Reward> unclaimed = [];
        AddFrom(Event.FreeRewards);
        if (Event._isMinerPassActivated)
        {
            Log.Info("Pass unlocked. Adding Miner rewards");
            AddFrom(Event.MinerRewards);
        }
        return unclaimed;

        void AddFrom(List<Reward> track)
        {
            // Reward is a class, so the list shares its objects with the tracks: setting IsClaimed
            // on a listed reward marks the rung itself.
            foreach (var reward in track.Where(reward => reward is { IsUnlocked: true, IsClaimed: false, Type: not RewardType.None }))
            {
                Log.Info($"Adding {reward}");
                unclaimed.Add(reward);
            }
        }
    }

    /// <summary>Grants a reward without marking it claimed.</summary>
    public void ProcessReward(Reward reward)
    {
        int countId = reward.CountId;
        Log.Info($"Getting {reward.Type} {countId}");
        switch (reward.Type)
        {
            case RewardType.None:
                break;
            case RewardType.DarkMatter:
                game.Homebase.AddDarkMatter(countId);
                Popup?.ShowDarkMatterReward(countId);
                break;
            case RewardType.EnergyCell:
                game.Homebase.AddEnergyCell(countId);
                Popup?.ShowEnergyCellsReward(countId);
                break;
            case RewardType.HoloBolt:
                game.Homebase.AddHolobolts(countId);
                Popup?.ShowHoloBoltsReward(countId);
                break;
            case RewardType.Boosts or RewardType.Boosts2:
                // For a boost, CountId picks the kind and the type sets the number: Boosts adds 3
                // free uses and Boosts2 adds 6.
                game.Boosts.freeBoostsRemaining[countId] += reward.BoostCount;
                Popup?.ShowBoostReward(reward.BoostCount, game.Boosts.boostRewardSprites[countId]);
                break;
            case RewardType.Perk:
                GrantPerk(countId);
                break;
            case RewardType.Mothership:
                GrantSkin(countId);
                break;
            case RewardType.Relic:
                Log.Info("Claiming Rare Relic reward");
                game.RelicsManager.ClaimRelic(countId, Event._localEventId);
                Popup?.ShowRelicReward(countId);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(reward), reward.Type, "There is no such kind of reward.");
        }
    }

    void Claim(Reward reward, int rung)
    {
        // A locked or already claimed rung is passed over in silence, so a second request for the
        // same rung pays nothing.
        if (!reward.IsUnlocked || reward.IsClaimed) return;
        game.Sounds.Play(Clip.Click);
        ProcessReward(reward);
        // Marked after the grant, so a rung whose grant throws stays unclaimed.
        reward.IsClaimed = true;
        game.MiningEventPanel.UpdateRung(rung);
    }

    void GrantPerk(int perk)
    {
        game.PerksManager.UnlockPerk(perk);
        if (!Event._isClosingLocalEventWhileBackFromIdle) game.MiningEventPanel.PopulatePerks();
        Popup?.ShowPerkReward(Tr(Terms.Event.PerkWon), game.PerksManager.GetCompleteTitle(perk));
    }

    void GrantSkin(int eventId)
    {
        game.SkinsManager.GrantSkin(SkinsManager.SkinIdOfEvent(eventId));
        // The skin is already granted here. Without a popup there is no equip button to serve, so
        // the remembered skin stays as it was.
        if (Popup is not { } popup) return;
        _lastShipSkinClaimed = game.SkinsManager.GetMotherShipSkin(eventId);
        popup.ShowMothershipSkinReward(eventId, _lastShipSkinClaimed.Name, _lastShipSkinClaimed.Sprite);
    }

    void EquipLastSkin()
    {
        if (_lastShipSkinClaimed == null) return;
        game.SkinsManager.HandleSkinItemSelected(_lastShipSkinClaimed.Name);
        game.PerksManager.UpdateManagers();
    }
}
