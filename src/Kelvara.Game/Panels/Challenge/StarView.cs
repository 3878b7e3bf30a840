/*
 * Keeps a fixed set of star cards in rows of four and reuses them for each award. Lay comes first:
 * it activates as many cards as needed and turns them face down. TurnOver then reveals them one at
 * a time.
 */
namespace Kelvara.Game;

/// <summary>A card for each resource that won stars. The cards are laid face down, so that nothing moves as they are turned.</summary>
public sealed class StarView : Modal
{
    const int PerRow = 4;

    /// <summary>
    /// Holds one card for each resource that could win, so the number passed to Lay must not exceed
    /// MostResources.
    /// </summary>
    public readonly StarTile[] starPanelTile =
        [.. Enumerable.Range(0, ResourceStars.MostResources).Select(tile => new StarTile().Id($"star-tile-{tile}"))];

    readonly Node starPanelNoResourceStarsTextObject = Body(Terms.Challenge.NoStars).Centered().Id("stars-none");
    readonly RowBox[] rows;

    public StarView(StarPanel panel)
    {
        rows = [.. starPanelTile.Chunk(PerRow).Select(tiles => Row(tiles).Justify(Align.Center))];
        Content = Column(
            Title(Terms.Challenge.Stars).Centered(),
            new Showcase(120, ChallengeArt.Star, Theme.Cash),
            Column(rows).Holding(starPanelNoResourceStarsTextObject),
            Quiet(Terms.Challenge.StarsText).Centered(),
            TextButton(Terms.Common.Ok, panel.StarPanelClose).Height(52).Id("stars-close")).Gap(14);
    }

    public void Lay(int cards)
    {
        starPanelNoResourceStarsTextObject.Active = cards == 0;
        // A row shows if its first card is in use: with 5 cards, rows 0 and 1 show (0 and 4 are
        // below 5) and row 2 does not (8 is not).
        foreach (var (index, row) in rows.Index()) row.Active = index * PerRow < cards;
        foreach (var (index, tile) in starPanelTile.Index())
        {
            tile.Active = index < cards;
            // Hidden cards are turned down as well, so no face from an earlier award is left for a
            // later, larger one.
            tile.TurnDown();
        }
    }

    /// <summary>One resource and its new stars.</summary>
    public sealed class StarTile : Box
    {
        readonly Image picture = Pic(null, 52), back = Glyph(Icon.StarOutline, Theme.Edge, 40);
        readonly Label name = Caption().Color(Theme.Text).Centered(), count = Figure().Color(Theme.Cash);
        readonly Box face;

        public StarTile()
        {
            face = Column(
                picture.AlignX(Align.Center),
                Stack(name.AlignY(Align.Center)).Grow(),
                Row(Pic(ChallengeArt.Star, 18), count).Gap(3).Justify(Align.Center)).Gap(2).Padding(4, 8);
            // The fixed size is the same for back and face, which is what keeps the layout still
            // during a turn.
            this.Holding(back, face).Size(106, 136).Skin(Skins.Empty);
        }

        /// <summary>
        /// The old picture and texts stay on the hidden face until TurnOver replaces them.
        /// </summary>
        public void TurnDown() => (back.Active, face.Active) = (true, false);

        public void TurnOver(int resource, int stars)
        {
            (picture.Picture, name.Text, count.Text) = (ResourceArt.Of(resource), ResourceNames.Of(resource), $"x{stars}");
            (back.Active, face.Active, face.Skin) = (false, true, Skins.Accent(ResourceArt.ColorOf(resource)));
            // Comes after the face is made active, so the short bounce plays on a visible card.
            face.Punch(0.12f, 0.2f);
        }
    }
}
