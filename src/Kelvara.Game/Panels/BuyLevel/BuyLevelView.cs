/*
 * Builds the purchase dialog once, with its buttons bound to the panel's Hide and Confirm. The
 * panel fills in the level, the note and the button state at each opening, while the price is
 * written only here.
 */
namespace Kelvara.Game;

/// <summary>The level on sale, and its price.</summary>
public sealed class BuyLevelView : Modal
{
    static readonly Skin Medal = Skins.Accent(Theme.DarkMatter) with { Radius = 99, Edge = Theme.DarkMatter, EdgeWidth = 3 };

    public readonly Label _unlockNextLevelText = new Label(TextStyles.Huge).Centered();
    public readonly Label lackingNote = Body(Terms.Event.BuyLevelLacking).Color(Theme.Danger).Centered();
    /// <summary>
    /// Assigned through As(out ...) in the middle of the layout expression, so it is null until the
    /// constructor has run.
    /// </summary>
    public readonly Button _unlockNextLevelButton;

    public BuyLevelView(BuyLevelPanel panel) => Content = Column(
        Title(Terms.Event.BuyLevel).Centered(),
        EventArt.Haloed(Stack(_unlockNextLevelText).Size(116).Skin(Medal), Theme.DarkMatter, 200).AlignX(Align.Center),
        Quiet(Terms.Event.BuyLevelText).Centered(),
        lackingNote,
        Answers(
            CancelButton(panel.Hide).Id("buy-level-cancel"),
            PriceButton(Icon.DarkMatter, MiningEvent.LevelPrice.ToString(), panel.Confirm).Id("buy-level-confirm")
                .As(out _unlockNextLevelButton))).Gap(12);
}
