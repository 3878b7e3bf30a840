namespace Kelvara.Game;

/// <summary>The card that asks for a rating. It may come up over any other pop-up.</summary>
public sealed class RatePromptView : Popup
{
    static readonly float[] StarSizes = [32, 42, 54, 42, 32];

    public RatePromptView(RatePromptPanel panel) : base(Layer.Modal) => Content = Column(
        Row(StarSizes.Select(size => Glyph(Icon.Star, Theme.Cash, size))).Justify(Align.Center),
        Title(Terms.RatePrompt.Title).Centered(),
        Quiet(Terms.RatePrompt.Message).Centered(),
        Row(
            TextButton(Terms.RatePrompt.No, panel.RateGameNo, ButtonStyles.Plain).Id("rate-no").Grow(),
            TextButton(Terms.RatePrompt.Yes, panel.RateGameYes).Id("rate-yes").Grow()).Margin(0, 8, 0, 0)).Gap(12);
}
