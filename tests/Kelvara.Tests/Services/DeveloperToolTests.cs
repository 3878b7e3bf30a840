/*
 * Works the in-game developer tools by taps and typed text: the item editor, whose edits must
 * reach the game's tables and its save, and the balancing panel, which prices a new project and
 * copies it as source text. xUnit makes a new instance of the class for each test, so each begins
 * with its own early game.
 */
namespace Kelvara.Tests;

public sealed class DeveloperToolTests : IDisposable
{
    readonly Playtest play = Playtest.Early();

    /// <summary>
    /// Reads play.Game afresh at each use, so it also holds after a Restart.
    /// </summary>
    GameScene game => play.Game;

    public void Dispose() => play.Dispose();

    [Fact]
    public void Edits_take_effect_and_outlast_a_restart()
    {
        play.OpenDevTool("item-editor");
        int item = game.Crafting.product[0];
        // Divides the present profit factor out, so that the value expected after typing 2.5 is
        // raw * 2.5.
        double raw = game.Homebase.resourceBaseValue[item] / game.Homebase.resourceProfit[item];
        float seconds = game.Crafting.secondsRequired[0];
        play.Tap("item-0-count-0").Type("item-count-input", "12").Tap("item-count-confirm");
        play.Tap("item-0-stars").Type("item-stars-input", "3").Tap("item-stars-confirm");
        play.Tap("item-0-profit").Type("item-profit-input", "2.5").Tap("item-profit-confirm");
        // The item starts with zero days, where the down tap must do nothing. The up tap then adds
        // one day, 86400 seconds; if the days went below zero, the two taps would cancel out.
        play.Tap("item-0-time").Tap("item-time-down-0").Tap("item-time-up-0").Tap("item-time-confirm");
        Assert.Contains("01:00:", play.TextOf("item-0-time"));

        play.Restart();
        Assert.Equal((12f, seconds + 86400), (game.Crafting.ingredientCountRequired[0, 0], game.Crafting.secondsRequired[0]));
        Assert.Equal((3, raw * 2.5), (game.Challenge.GetResourceStars()[item], game.Homebase.GetResourceBaseValues()[item]));
    }

    [Theory]
    [InlineData("count-0", "count", "0", "NaN", "Infinity", "1e39", "many")]
    [InlineData("profit", "profit", "-1", "NaN", "Infinity", "")]
    [InlineData("stars", "stars", "-1", "1.5")]
    public void Input_that_makes_no_sense_leaves_the_panel_open(string button, string panel, params string[] inputs)
    {
        string before = play.OpenDevTool("item-editor").TextOf("item-0");
        play.Tap($"item-0-{button}");
        foreach (string input in inputs) play.Type($"item-{panel}-input", input).Tap($"item-{panel}-confirm");
        // The close button can only be tapped if no confirm has closed the panel.
        Assert.Equal(before, play.Tap($"item-{panel}-close").TextOf("item-0"));
    }

    [Fact]
    public void A_new_project_is_priced_and_copied_as_a_row_of_the_project_table()
    {
        play.OpenDevTool("balancing").Tap("balance-tab-2").Type("balance-id", "140").Type("balance-name", "Warp");
        // "1.5" ends up as a count of 0 and "2x0" as 20, hence (0, 0) and (2, 20) in the copied
        // row.
        play.Tap("balance-rows").Tap("balance-rows-1").Type("balance-count-0", "1.5").Type("balance-count-1", "2x0");
        play.Tap("balance-resource-1").Tap("balance-resource-1-2").Tap("balance-copy");
        Assert.Equal($"Total Value :{game.Converter.GetNumberIntoString(20 * game.Homebase.resourceBaseValue[2])}", play.TextOf("balance-total"));
        Assert.Equal(
            """
            // Warp
            new(140, Kind.#TODO, [#TODO], [(0, 0), (2, 20)], #TODO, #TODO),
            """,
            play.Host.Clipboard);
    }
}
