/*
 * Covers the skin table, wearing a skin, loading older skin data, and the support tool that packs
 * skin ids into numbers. The tool sets one bit per picked skin and splits the ids over two
 * numbers. Those numbers are then sent back as player statistics, which the running game reads,
 * grants and clears.
 */
namespace Kelvara.Tests;

public sealed class SkinTests
{
    [Fact]
    public void Every_skin_has_its_own_name_and_picture()
    {
        Assert.Equal(SkinsManager.SKIN_ARRAY_SIZE, SkinTable.Rows.DistinctBy(skin => skin.Name).Count());
        Assert.Equal(SkinsManager.SKIN_ARRAY_SIZE, SkinTable.Rows.DistinctBy(skin => skin.Sprite.Name).Count());
    }

    [Fact]
    public void A_skin_that_is_owned_can_be_worn_and_is_still_worn_after_a_restart()
    {
        using var play = Playtest.Late();
        play.Tap("tab-rooms").Tap("rooms-skins");
        Assert.Equal("x1.12", play.TextOf("skins-boost"));
        Assert.False(play.CanTap("skin-1"));
        Assert.Equal("MOON HARP", play.Tap("skin-30").TextOf("skins-worn"));
        // The restart comes before the picture is looked up, so the skin has to come from the
        // saved game.
        var hulls = play.Tap("skins-close").Restart().Game.Galaxy.motherShipObject.SelfAndDescendants().OfType<Image>();
        Assert.Contains(hulls, image => image.Shown && image.Picture == SkinTable.Rows[30].Sprite);
    }

    [Fact]
    public void Older_names_and_shorter_lists_still_load()
    {
        using var play = Playtest.Early();
        var skins = play.Game.SkinsManager;
        skins.UnlockedSkin(35);
        // The list of 30 is shorter than id 35, the old name must turn into the current one, and
        // the unknown name that follows must leave the worn skin alone.
        skins.initSkins(new bool[30], "Hextech");
        skins.HandleSkinItemSelected("No such skin");
        Assert.Equal(("Hexdrive", 0.02f), (skins.CurrentSkinName, skins.GetTotalMiningBoost()));
    }

    [Fact]
    public void The_support_tools_numbers_grant_the_skins_picked()
    {
        using var play = Playtest.Early();
        play.Game.SkinTool.OpenPackSkinsPanel();
        // Skin 4 is tapped twice and so dropped, which leaves bit 3: 1 << 3 = 8.
        Assert.Equal("8", play.Tap("skin-tool-3").Tap("skin-tool-4").Tap("skin-tool-4").Tap("skin-tool-copy-1").Host.Clipboard);
        // The second number starts at id 31, so skins 31 and 33 are bits 0 and 2: 1 + 4 = 5.
        Assert.Equal("5", play.Tap("skin-tool-31").Tap("skin-tool-33").Tap("skin-tool-copy-2").Host.Clipboard);

        play.Game.SkinTool.OpenUnpackSkinsPanel();
        // The letter is ignored and the 5 unpacks to the same two skins.
        play.Type("skin-tool-input-2", "x5").Tap("skin-tool-confirm");
        Assert.Equal([31, 33], Enumerable.Range(0, 39).Where(id => play.Find<SkinSelectItem>($"skin-tool-{id}").IsSelected));

        float mining = play.Game.Planets.miningSpeed[0];
        // Bit 30 of the second number would be id 61, which no skin has; it must not show up among
        // the unlocked ones.
        var statistics = play.Support(("skinChange0_31", 8), ("skinChange32_63", 5 | 1 << 30)).Run(2).Statistics();
        // 9 is the granted 8 plus bit 0, for a skin already owned.
        Assert.Equal((9, 5), (statistics["skinsUnlocked0_31"], statistics["skinsUnlocked32_63"]));
        Assert.Equal((0, 0), (statistics["skinChange0_31"], statistics["skinChange32_63"]));
        Assert.Equal(1.06, play.Game.Planets.miningSpeed[0] / mining, 3);
    }
}
