/*
 * Fills the confirmation window from the probe in the details and the tapped planet, and sends the
 * probe once the player agrees. ShowProbeConfirmation stores the planet for ConfirmStartScan,
 * while the probe is read from the details at both moments, so the details must keep the same
 * probe in between. Closing hides the view and leaves the pick itself running.
 */
using static Kelvara.Game.ScriptLocalization.EventPassMissions;

namespace Kelvara.Game;

/// <summary>Shows what a scan of the tapped planet would bring and how long it takes, and starts it.</summary>
public sealed class ProbePlanetConfirmationUI : Panel<ProbeConfirmationView>
{
    /// <summary>
    /// Counts from zero, as the planet arrays do. The name shown to the player adds one.
    /// </summary>
    int _planetId;

    public override void Build() => game.UIManager.ClaimBackKey(View, () => CloseProbePlanetConfirmationPopup(playCloseSound: true));

    public void ShowProbeConfirmation(int planetID)
    {
        game.Sounds.Play(Clip.Click);
        var probe = game.ProbeDetailsUI.Probe;
        string bonus = game.ProbeScans.GetPlanetBoostTypeString(probe);

        _planetId = planetID;
        View.scene.Show(probe.ProbeID, planetID);
        View.planetNameText.Text = $"P{planetID + 1} {game.Planets.planetName[planetID]}";
        View.mainBonusText.Show(StatLook.Of(ProbeScans.StatOf(probe.CurrentPlanetBonusType)));
        // Cutting off the lead-in can leave a small letter in front, so the first letter is raised
        // again.
        View.mainBonusText.text.Text = Utilities.ToUpperFirst(WithoutLeadIn(bonus));
        Write(View.secondaryManagerBonus, probe.SecondaryManagerBonusLevel, ConfirmSecondaryManagerBonus, probe.GetSecondaryManagerBonus(), "f3");
        Write(View.planetBoostBonus, probe.PlanetBoostBonusLevel, ConfirmPlanetBoostBonus, probe.GetPlanetBoostBonus(), "f2");
        Write(View.planetBoostDuration, probe.PlanetBoostDurationLevel, ConfirmPlanetBoostDuration, probe.GetPlanetBoostDurationBonus(), "f2");
        Write(View.primaryManagerBonus, probe.PrimaryManagerBonusLevel, ConfirmPrimaryManagerBonus, probe.GetPrimaryManagerBonus(), "f4");
        Write(View.colonyBonus, probe.ColonyBonusLevel, ConfirmColonyBonus, probe.GetColonyBonus(), "f2");
        View.duringScan.Active = probe.PassiveUpgradeDoneCount() > 0;
        // The scan has not begun, so its length is calculated for this probe and planet instead of
        // being read from a running scan.
        View.timerText.Text = ProbesPanelUI.TimeText(game.ProbeScans.GetCalculatedScanTime(probe, planetID));
        View.Active = true;
    }

    public void ConfirmStartScan()
    {
        game.Sounds.Play(Clip.Arrival);
        game.ProbeDeployment.SendProbeToPlanet(game.ProbeDetailsUI.Probe.ProbeID, _planetId);
        // Closes without the close sound, since the launch has already played its own.
        CloseProbePlanetConfirmationPopup(playCloseSound: false);
    }

    public void CloseProbePlanetConfirmationPopup(bool playCloseSound)
    {
        if (playCloseSound) game.Sounds.Play(Clip.Close);
        View.Active = false;
    }

    protected override ProbeConfirmationView CreateView() => new(this);

    /// <summary>The bonus without the language's own word for "now": the scan has yet to start.</summary>
    string WithoutLeadIn(string bonus)
    {
        string leadIn = Tr(Terms.Probes.NowLeadIn);
        // The length check keeps a text that consists of nothing but the lead-in from ending up
        // empty. With a lead-in of "Now ", the text "Now x2" becomes "x2".
        return bonus.StartsWith(leadIn, StringComparison.Ordinal) && bonus.Length > leadIn.Length ? bonus[leadIn.Length..] : bonus;
    }

    void Write(ProbeBonusLine line, int level, Term name, float bonus, string format)
    {
        // Level 1 is the state without an upgrade: its line is hidden, and level 2 is the first to
        // show.
        line.Active = level > 1;
        // The bonus holds the part above one, so 0.25 is written as 1.25.
        line.text.Text = Terms.Probes.BonusLine.With(name, game.LocalisationUtils.GetFormattedDecimal(bonus + 1, format));
    }
}
