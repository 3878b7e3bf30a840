/*
 * Shows one perk with its number, name, bonus and either the level that unlocks it or a mark that
 * it is active. The panel calls Set for the texts and SetLocked for the look; neither touches what
 * the other writes.
 */
namespace Kelvara.Game;

/// <summary>One of the event's perks, locked or at work.</summary>
public sealed class PerkEntryUI : RowBox
{
    static readonly Skin Lit = Skins.Accent(Theme.Go);

    readonly Image icon = Pic(Icon.Sparkle, 32);
    readonly Label _number = Small().Color(Theme.Quiet);
    readonly Label name = new(TextStyles.Name with { Wraps = true });
    readonly Label bonus = new(TextStyles.Figure with { Size = 20, Weight = Weight.Bold });
    readonly Label source = Caption();
    readonly Box plate;
    readonly Node _lockedGO, _unlockedGO;

    public PerkEntryUI(int place)
    {
        Add(
            plate = Stack(icon).Size(56),
            Column(
                _number,
                name,
                _lockedGO = Row(Glyph(Icon.Lock, Theme.Quiet, 14), source.Grow()).Gap(4),
                _unlockedGO = Row(Glyph(Icon.Check, Theme.Go, 14), Small(Terms.Event.PerkActive).Color(Theme.Go)).Gap(4)).Gap(3).Grow(),
            bonus);
        this.Padding(12).Gap(12).Id($"event-perk-{place}");
    }

    /// <summary>
    /// The level is where the perk lies on the pass track, counted from 1. It is seen only while
    /// the perk is locked, since the label sits inside _lockedGO.
    /// </summary>
    public void Set(int number, PerkRow perk, string bonusText, int level)
    {
        _number.Text = Terms.EventPassMissions.PerkNumbered.With(number);
        icon.Picture = perk.Icon;
        name.Text = perk.Title;
        bonus.Text = bonusText;
        source.Text = Terms.Event.PerkSource.With(level);
    }

    public void SetLocked(bool locked)
    {
        (_lockedGO.Active, _unlockedGO.Active) = (locked, !locked);
        Skin = locked ? Skins.Card : Lit;
        icon.Color = bonus.Color = locked ? Theme.Cash : Theme.Go;
        // Takes its tint from the icon, so the icon's colour must be set first.
        plate.Skin = Skins.Tint(icon.Color);
    }
}
