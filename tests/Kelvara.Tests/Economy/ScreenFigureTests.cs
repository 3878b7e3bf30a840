/*
 * Plays prepared gallery screens in a given language and searches the label texts for a required
 * and a forbidden piece. Both are case-sensitive substrings, so the spaces in them count.
 */
namespace Kelvara.Tests;

/// <summary>Figures as the screens show them, each in one form: the language's units, a zero before the decimal mark, the suffixed amounts.</summary>
public sealed class ScreenFigureTests
{
    /// <summary>
    /// An empty id searches every label shown, otherwise only the named node is read. The forbidden
    /// text is the same figure in a wrong form: "x ,33" lacks the zero that "x 0,33" has.
    /// </summary>
    [Theory]
    [InlineData("crew-roster-full", "ja", "manager-rate-0", "11.98M/秒", "34224")]
    [InlineData("crew-roster-full", "ko", "manager-rate-1", "395.46K 백만km/h", "mkph")]
    [InlineData("crew-roster-full", "de", "manager-rate-0", "34,22K  >  ", "/Sek  >")]
    [InlineData("trade-market-researched", "de", "market-next", "Wert x 0,33", "x ,33")]
    [InlineData("trade-market-researched", "ko", "market-now", "x 0.50", "x .50")]
    [InlineData("rooms-detail", "en", "", "+0.10", "+.10")]
    [InlineData("tasks-mid", "de", "", "100,00M $", "Mil")]
    [InlineData("challenge-prizes", "ja", "challenge-prize-1", "$ 1.00M", "Mil")]
    [InlineData("stats-past", "de", "", "Apr. 2026", ".04.2026")]
    [InlineData("stats-current", "fr", "", " juin 2026", "09 juin")]
    public void A_screen_writes_its_figures_in_the_language_s_one_form(string shot, string code, string id, string says, string never)
    {
        // Single throws unless exactly one shot has the name, so a renamed screen fails instead of
        // being skipped.
        using var play = Gallery.All.Single(each => each.Name == shot).Play(Languages.Of(code));
        var texts = id == "" ? play.ShownNodes.OfType<Label>().Select(label => label.Value).ToList() : [play.TextOf(id)];

        Assert.Contains(texts, text => text.Contains(says));
        Assert.DoesNotContain(texts, text => text.Contains(never));
    }
}
