using static Kelvara.Testing.CrewShots;

namespace Kelvara.Tests;

/// <summary>Tooltips and notices go with the screen they were given over, and leave in sight what the player needs next.</summary>
public sealed class NoteTests
{
    public static TheoryData<string> Asked => ["stats-tab-2", "market-accelerate", "promote-confirm", "pack-manager-buy", "settings-forum"];

    [Theory, MemberData(nameof(Asked))]
    public void A_note_hides_neither_the_close_button_nor_what_it_speaks_of(string id)
    {
        using var play = Ask(id);
        var screen = play.Stage.Screen;
        var note = screen.BoundsOf(play.IsShown("tooltip") ? play.Game.Tooltips.View : play.Game.Notice.View);

        var close = play.ShownNodes.OfType<Button>().Where(button => button.Glyph?.Picture == Icon.Close).Select(screen.BoundsOf);
        Assert.All(close.Append(screen.BoundsOf(play.Find(id))), place => Assert.False(place.IntersectsWith(note), $"{place} lies under {note}"));
    }

    // Closing the screen by its button or by the back key, or stepping back from what the note spoke of, takes the note away at once.
    [Theory]
    [InlineData("stats-tab-2", "stats-close")]
    [InlineData("market-accelerate", "market-close")]
    [InlineData("pack-manager-buy", "pack-manager-close")]
    [InlineData("settings-forum", "settings-close")]
    [InlineData("promote-confirm", "")]
    [InlineData("stats-tab-2", "")]
    public void A_note_goes_with_its_screen(string id, string close)
    {
        using var play = Ask(id);
        Assert.True(play.IsShown("tooltip") || play.IsShown("notice"));

        if (close == "") play.Escape();
        else play.Tap(close);

        Assert.False(play.Run(0.05).IsShown("tooltip") || play.IsShown("notice"), play.Place);
    }

    // Tapped near either end of the greyed join button, the German answer is wider than the room beside the tap: it must
    // still stay on the dialog's card, not spill onto the dimmed backdrop, and leave the player's name and the buttons clear.
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_note_on_a_dialog_stays_on_its_card(int side)
    {
        using var play = Playtest.At(Progress.Late, new() { SystemLanguage = "de" }).Run(2.5, 0.25).OpenTournament().Run(0.5);
        TournamentShots.TapNearEnd(play, "tournament-join", side).Run(0.3);
        Assert.True(play.IsShown("tooltip"));

        var screen = play.Stage.Screen;
        var note = screen.BoundsOf(play.Game.Tooltips.View);
        var card = screen.BoundsOf(play.Game.TournamentPanel.View.Card);
        Assert.True(card.Contains(note), $"{note} runs off the card {card}");
        var dialog = play.ShownNodes.Where(node => node.IsWithin(play.Game.TournamentPanel.View.Card)).ToList();
        var clear = dialog.OfType<Button>().Where(button => button.Id != "tournament-join").Cast<Node>()
            .Append(dialog.OfType<Label>().Single(label => label.Value.Contains("Captain Ada")));
        Assert.All(clear, node => Assert.False(screen.BoundsOf(node).IntersectsWith(note), $"{node} lies under {note}"));
    }

    [Fact]
    public void A_notice_over_the_galaxy_stays_its_time_when_a_screen_opens()
    {
        using var play = Playtest.Early();
        play.Game.Links.Subreddit();
        Assert.True(play.Tap("hud-stats").Run(1).IsShown("notice"));
        Assert.False(play.Run(3).IsShown("notice"));
    }

    static Playtest Ask(string id) => id switch
    {
        "stats-tab-2" => Playtest.Early().Tap("hud-stats").Run(0.5).TapSwitchedOff(id),
        "market-accelerate" => NoAccelerations(Playtest.Mid().Researched(Research.MarketAcceleration1)).Run(0.5).TapSwitchedOff(id),
        "promote-confirm" => Roster(Playtest.Mid()).Tap("manager-top-promote").Run(0.5).TapSwitchedOff(id),
        "pack-manager-buy" => Roster(Playtest.Mid()).Tap("manager-recruit").Tap("recruit-pack").Run(0.5).TapSwitchedOff(id),
        _ => Playtest.Early().Tap("hud-settings").Run(0.5).Tap(id).Run(0.3),
    };

    static Playtest NoAccelerations(Playtest play)
    {
        play.Game.Market.accelerationsLeftInt = 0;
        return play.Tap("hud-market");
    }
}
