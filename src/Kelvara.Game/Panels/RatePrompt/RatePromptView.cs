namespace Kelvara.Game;

/// <summary>The card that asks for a rating. It may come up over any other pop-up.</summary>
public sealed class RatePromptView : Popup
{
    static readonly float[] StarSizes = [32, 42, 54, 42, 32];

    public RatePromptView(RatePromptPanel panel) : base(Layer.Modal) => Content = Question(
        Row(StarSizes.Select(size => Glyph(Icon.Star, Theme.Cash, size))).Justify(Align.Center),
        Terms.RatePrompt.Title,
        Terms.RatePrompt.Message,
        TextButton(Terms.RatePrompt.No, panel.RateGameNo, ButtonStyles.Plain).Id("rate-no"),
        TextButton(Terms.RatePrompt.Yes, panel.RateGameYes).Id("rate-yes"));
}
