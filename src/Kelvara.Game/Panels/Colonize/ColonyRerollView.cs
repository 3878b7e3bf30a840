/*
 * Builds the question shown before a reroll: cancelling closes it through ColonizePanel,
 * confirming calls ColonyRequests.Reroll, and the text states the length of RerollCooldown in
 * hours.
 */
namespace Kelvara.Game;

/// <summary>Asks before a basket is swapped.</summary>
public sealed class ColonyRerollView : Modal
{
    public ColonyRerollView(ColonizePanel panel) => Content = Question(
        Emblem(Icon.Dice, Theme.Info),
        Terms.Colony.RerollTitle,
        Terms.Colony.RerollText.With(ColonyRequests.RerollCooldown.TotalHours),
        CancelButton(panel.ColonyRerollPanelClose).Id("colony-reroll-cancel"),
        TextButton(Terms.Colony.Reroll, panel.game.ColonyRequests.Reroll).Id("colony-reroll-confirm"));
}
