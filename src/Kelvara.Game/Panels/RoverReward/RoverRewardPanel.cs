/*
 * Shows a mission's rewards in two modes that share one view and one routine. Opened plainly, the
 * routine fills each gauge up to the stored roll, shows whether that reward was won and finally
 * enables the claim button. If RoverRewardPanelOpenFromRewardButton was called first, it stops
 * after showing the chances and leaves claiming off. The rover comes from
 * IntSelect.roverSelectInt, which must be set before opening. The results are read from
 * game.Rovers and never decided here.
 */
namespace Kelvara.Game;

/// <summary>Reveals what a rover brought home, or shows what a rover on its way may bring.</summary>
public sealed class RoverRewardPanel : Panel<RoverRewardView>
{
    /// <summary>
    /// Times are in seconds and Step is a share of the gauge, so a full gauge takes 34 steps of
    /// 0.03, or at least 0.34 seconds of waiting.
    /// </summary>
    const float PauseSeconds = 0.6f, StepSeconds = 0.01f, Step = 0.03f;

    public bool roverRewardPanelOpenBool;

    bool roverRewardPanelOpenFromRewardButtonBool;

    Rovers rovers => game.Rovers;

    public Vector2 ClaimButtonPosition => Stage.Screen.CenterOf(View.roverRewardClaimButton);

    protected override RoverRewardView CreateView() => new(this);

    public void RoverRewardPanelOpenFromRewardButton() => roverRewardPanelOpenFromRewardButtonBool = true;

    public void RoverRewardPanelOpen()
    {
        game.Sounds.Play(Clip.Click);
        View.Active = roverRewardPanelOpenBool = true;
        RestartRoutine(RoverRewardPanelFunction);
    }

    public void RoverRewardPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        // The mode flag is cleared here as well, or the next plain opening would show chances
        // without a reveal.
        View.Active = roverRewardPanelOpenBool = roverRewardPanelOpenFromRewardButtonBool = false;
        // Without this a reveal cut short would go on playing its sounds behind the closed view.
        StopRoutine(RoverRewardPanelFunction);
        game.RoverPanel.RegainBackdrop();
    }

    public void CloseByHand()
    {
        game.UIManager.CloseClosingBackgroundManually();
        RoverRewardPanelClose();
    }

    public void RewardTapped(int slot)
    {
        game.IntSelect.tooltipSelectInt = slot;
        game.Tooltips.RoverPanelResourceTooltip();
    }

    Routine RoverRewardPanelFunction()
    {
        // The rover is read once, so a later change of the selection does not switch rovers in the
        // middle of a reveal.
        var rover = game.IntSelect.roverSelectInt;
        var slots = Rovers.SlotsAt(rovers.roverDifficulty[rover]);
        View.roverRewardClaimButton.Interactable = false;
        ShowChances(rover, slots);
        if (roverRewardPanelOpenFromRewardButtonBool)
            yield break;

        for (var slot = 0; slot < slots; slot++)
        {
            yield return Wait.Seconds(PauseSeconds);

            var row = View.rows[slot];
            // The roll is turned round so that a low roll fills far, just as ShowChances turns the
            // chance into the mark. A chance of 40 puts the mark at 0.6; a roll of 30 fills to 0.7
            // and passes it, and a roll of 70 stops at 0.3. A roll of 100 gives 0 and skips the
            // loop.
            var result = Math.Min(1, 1 - rovers.roverRewardWinPercent[rover, slot] / 100f);
            while (row.gauge.Fill < result)
            {
                // The last step stops at the roll, so that a near miss does not cross the mark.
                row.gauge.Fill = Math.Min(row.gauge.Fill + Step, result);
                yield return Wait.Seconds(StepSeconds);
            }

            // The outcome comes from the stored result and not from comparing the gauge with its
            // mark.
            var won = rovers.roverRewardWinBool[rover, slot];
            row.ShowOutcome(won);
            game.Sounds.Play(won ? Clip.Click : Clip.Close);
        }

        if (slots < Rovers.RewardSlots) yield return Wait.Seconds(PauseSeconds);
        View.roverRewardClaimButton.Interactable = true;
    }

    void ShowChances(int rover, int slots)
    {
        View.missionName.Text = rovers.roverName[rover];
        // All rows are reset, hidden ones too, so nothing from an earlier mission is left when a
        // row is shown again.
        for (var slot = 0; slot < Rovers.RewardSlots; slot++)
        {
            var row = View.rows[slot];
            var chance = rovers.roverRewardChance[rover, slot];
            row.Active = slot < slots;
            row.tile.Show(CrewArt.RoverReward(rovers.roverBonusInt[rover, slot]), rovers.roverRewardAmount[rover, slot], chance, game.LocalisationUtils);
            row.gauge.Mark = 1 - chance / 100f;
            row.gauge.Fill = 0;
            row.ShowOutcome(null);
        }
    }
}
