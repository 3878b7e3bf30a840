namespace Kelvara.Game;

/// <summary>The level on sale, and its price.</summary>
public sealed class BuyLevelView : Modal
{
    public readonly Label _unlockNextLevelText = new Label(TextStyles.Huge).Centered();
    public readonly Label lackingNote = Body(Terms.Event.BuyLevelLacking).Color(Theme.Danger).Centered();
    public readonly Button _unlockNextLevelButton;

    public BuyLevelView(BuyLevelPanel panel) => Content = Column(
        Title(Terms.Event.BuyLevel).Centered(),
        EventArt.Haloed(_unlockNextLevelText, Theme.DarkMatter, 150).AlignX(Align.Center),
        Quiet(Terms.Event.BuyLevelText).Centered(),
        lackingNote,
        Row(
            TextButton(Terms.Common.Cancel, panel.Hide, ButtonStyles.Plain).Grow().Id("buy-level-cancel"),
            PriceButton(Icon.DarkMatter, MiningEvent.LevelPrice.ToString(), panel.Confirm).Grow().Id("buy-level-confirm")
                .As(out _unlockNextLevelButton))).Gap(12);
}
