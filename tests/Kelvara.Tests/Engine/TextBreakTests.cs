/*
 * Checks where a line breaks at a slash: labels are laid out on a bare stage, first unlimited to
 * measure the pieces, then with a width that forces the break.
 */
namespace Kelvara.Tests;

public sealed class TextBreakTests
{
    static readonly TextStyle Wrapping = new(14, Weight.Regular, Color.White, Wraps: true);

    readonly BareStage bare = new();

    // Each text is a letter too wide for its line.
    [Theory]
    [InlineData("12,50 Mio. km/h", "12,50 Mio.", "km/h")]
    [InlineData("Abbau/Fracht", "Abbau/", "Fracht")]
    public void A_slash_breaks_a_line_only_before_a_word_of_three_letters_or_more(string text, string first, string second)
    {
        var label = Shown(new Label(Wrapping, text).Width(Width(text[..^1]) + 0.5f));

        // Two lines of size 14 at a line height of 1.28 make 35.84; the longer piece's width then
        // shows where the break fell.
        Assert.Equal(2 * Wrapping.Size * 1.28f, label.TextSize.Y, 0.01f);
        Assert.Equal(Math.Max(Width(first), Width(second)), label.TextSize.X, 0.01f);
    }

    float Width(string text) => Shown(new Label(Wrapping, text)).TextSize.X;

    Label Shown(Label label)
    {
        bare.Stage.Screen.Root.Add(label);
        bare.Stage.Screen.Layout();
        return label;
    }
}
