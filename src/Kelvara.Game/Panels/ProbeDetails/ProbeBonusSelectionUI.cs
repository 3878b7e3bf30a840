/*
 * Offers a random bonus and one tile for each planet stat. A tap only reports a number to the
 * callback given at construction, and the tiles change when UpdateUI is called with the probe. The
 * fixed tiles are built in the order of StatLook.Stats, and UpdateUI pairs them with their stats
 * by that same order.
 */
using Probes;
using static Kelvara.Game.ScriptLocalization.EventPassMissions;

namespace Kelvara.Game;

/// <summary>The four choices of what a probe's scans raise.</summary>
public sealed class ProbeBonusSelectionUI : ColumnBox
{
    readonly Choice random;
    readonly Choice[] fixedChoices;
    readonly Label _bottomLabel = Caption(Terms.Probes.BonusLocked).Centered();

    public ProbeBonusSelectionUI(Action<int> choose)
    {
        random = new Choice(Icon.Dice, Theme.Go, RandomBonus, () => choose(ProbeData.RandomBonus)).Id("probe-bonus-random");
        fixedChoices = [.. StatLook.Stats.Select(stat =>
        {
            var look = StatLook.Of(stat);
            return new Choice(look.Icon, look.Color, NameOf((int)stat), () => choose((int)stat)).Id($"probe-bonus-{look.Id}");
        })];
        this.Holding(Grid(2, [random, .. fixedChoices]), _bottomLabel).Gap(12);
    }

    /// <summary>
    /// A number that matches none of the three stats gives the default Words, so callers must
    /// handle the random bonus themselves.
    /// </summary>
    public static Words NameOf(int bonusType) => (PlanetStat)bonusType switch
    {
        PlanetStat.Mining => Terms.Probes.BonusMiningRate,
        PlanetStat.Speed => Terms.Probes.BonusShipSpeed,
        PlanetStat.Cargo => Terms.Probes.BonusCargo,
        _ => default(Words),
    };

    public void UpdateUI(ProbeData probe)
    {
        random.Show(available: true, probe.RandomBonusPickEnabled);
        // A fixed tile counts as chosen only while the random pick is off, so it is not ticked
        // together with the random one.
        foreach (var (stat, choice) in StatLook.Stats.Zip(fixedChoices))
            choice.Show(probe.CanSelect(stat), !probe.RandomBonusPickEnabled && probe.NextPlanetBonusType == (int)stat);
        // A single locked stat is enough to keep the note visible.
        _bottomLabel.Active = !StatLook.Stats.All(probe.CanSelect);
    }

    sealed class Choice : Button
    {
        readonly Image mark = Pic(null, 20).Float(Align.End, Align.Start).At(-10, 10);
        readonly ColumnBox face;

        public Choice(Picture icon, Color color, Words name, Action choose) : base(choose) =>
            this.Holding(face = Column(IconTile(icon, color).AlignX(Align.Center), Strong(name).Centered()), mark).Padding(8, 12);

        public void Show(bool available, bool chosen)
        {
            (Interactable, face.Alpha, mark.Active) = (available, available ? 1 : 0.45f, chosen || !available);
            // Being locked outranks being chosen, so a locked tile looks empty and carries the
            // lock in either case.
            Skin = !available ? Skins.Empty : chosen ? Skins.Done : Skins.Card;
            (mark.Picture, mark.Color) = available ? (Icon.Check, Theme.Go) : (Icon.Lock, Theme.Quiet);
        }
    }
}
