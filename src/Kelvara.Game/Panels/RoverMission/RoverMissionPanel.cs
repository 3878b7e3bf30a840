/*
 * Shows the missions an idle rover can take and passes the choice on. Opening counts the offers,
 * fills one card for each available offer and then sets the notes about active bonuses. The cards
 * are filled only at that moment, so later changes to game.RoverOffers appear at the next opening.
 * A tap stores the offer in game.IntSelect before Rovers.ScanStart, which takes no argument.
 */
namespace Kelvara.Game;

/// <summary>Picks the mission for an idle rover.</summary>
public sealed class RoverMissionPanel : Panel<RoverMissionView>
{
    public bool roverMissionSelectPanelOpenBool;

    protected override RoverMissionView CreateView() => new(this);

    public void RoverMissionPanelOpen()
    {
        var offers = game.RoverOffers;
        game.Sounds.Play(Clip.Close);
        View.Active = roverMissionSelectPanelOpenBool = true;
        // The count has to be made before roverMissionsAvailable is read for the cards below.
        offers.CountOffers();
        View.ShowOffers(offers.roverMissionsAvailable);
        for (var offer = 0; offer < offers.roverMissionsAvailable; offer++)
            ShowOffer(offer);

        var timeBonus = game.StationProjects.roverTimeBonus;
        View.scanningModuleNote.Active = game.Projects.Has(Research.RoverRewardChance);
        View.enigmaNote.Active = game.Homebase.enigmaBundleUnlockedBool;
        // A bonus of zero hides the note, so the text set on the next line does not show in that
        // case.
        View.roverSpaceStationScanTimeBonus.Active = timeBonus != 0;
        View.roverSpaceStationScanTimeBonus.Text = Terms.StationProjects.rover_hint_scan_bonus.With(timeBonus);
    }

    public void RoverMissionPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = roverMissionSelectPanelOpenBool = false;
    }

    public void CloseByHand()
    {
        // RoverMissionPanelClose does not take the backdrop down itself, so the header's button
        // does it first.
        game.UIManager.CloseClosingBackgroundManually();
        RoverMissionPanelClose();
    }

    public void OfferTapped(int offer)
    {
        game.IntSelect.roverMissionSelectInt = offer;
        game.Rovers.ScanStart();
    }

    /// <summary>
    /// The tooltip call takes no arguments, so the card and slot travel through two shared fields;
    /// the one named for smelters carries the offer here.
    /// </summary>
    public void RewardTapped(int offer, int slot)
    {
        (game.IntSelect.tooltipSmelterInt, game.IntSelect.tooltipSelectInt) = (offer, slot);
        game.Tooltips.RoverMissionPanelTooltip();
    }

    static Words LengthText(float seconds)
    {
        var length = TimeSpan.FromSeconds(seconds);
        // Seconds are not shown, so a length one second short of a full hour would look almost an
        // hour off in its minutes: 7199 seconds is 1:59:59 and becomes 2 hours 0 minutes instead
        // of 1 hour 59. Other lengths are cut down, so 5430 seconds gives 1 hour 30.
        if (length is { Minutes: 59, Seconds: 59 }) length += TimeSpan.FromSeconds(1);
        return Terms.Rovers.Length.With((int)length.TotalHours, length.Minutes);
    }

    void ShowOffer(int offer)
    {
        var offers = game.RoverOffers;
        var card = View.offers[offer];
        var difficulty = offers.roverMissionDifficulty[offer];
        card.roverMissionTitleText.Text = offers.roverMissionName[offer];
        card.roverMissionTimeText.Text = LengthText(offers.roverMissionTimeRequired[offer]);
        card.ShowDifficulty(difficulty, $"{Tr(Terms.Rovers.Difficulty)}: {difficulty}");
        // A negative planet number falls back to the picture of planet 0.
        card.planet.Picture = PlanetArt.Of(Math.Max(0, offers.roverMissionPlanet[offer]));
        for (var slot = 0; slot < Rovers.RewardSlots; slot++)
        {
            // Slots beyond those of this difficulty are hidden but still filled, so the offer
            // tables need an entry for every slot up to Rovers.RewardSlots.
            card.rewards[slot].Active = slot < Rovers.SlotsAt(difficulty);
            card.rewards[slot].Show(
                CrewArt.RoverReward(offers.roverMissionBonusInt[offer, slot]),
                offers.roverMissionRewardAmount[offer, slot],
                offers.roverMissionRewardChance[offer, slot],
                game.LocalisationUtils);
        }
    }
}
