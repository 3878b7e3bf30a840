/*
 * Lists a planet's ores with a button to convert each. The rows are built once, one for each
 * possible slot, and AlchemyPanel fills them at every opening and hides those beyond the planet's
 * own ores. A tap passes the row's slot to ConvertOre.
 */
namespace Kelvara.Game;

/// <summary>The card that lists a planet's ores beside what each would become.</summary>
public sealed class AlchemyView : Modal
{
    public readonly Label planetName = Heading();
    /// <summary>
    /// Has no picture until AlchemyPanelOpen sets the planet's.
    /// </summary>
    public readonly Image planetImage = Pic(null, 72);
    public readonly AlchemyRow[] rows;

    public AlchemyView(AlchemyPanel panel)
    {
        rows = [.. Enumerable.Range(0, Planets.Slots).Select(slot => new AlchemyRow(() => panel.ConvertOre(slot), $"alchemy-{slot}"))];
        Content = Column(
            Header(Terms.Alchemy.Title, panel.game.AlchemyPick.AlchemyCancelDuringOreSelection, "alchemy-close"),
            Row(planetImage, Column(planetName, Quiet(Terms.Alchemy.Message)).Gap(4).Grow()).Gap(16),
            Column(rows)).Gap(16);
    }
}

/// <summary>One ore, what it would become, and the button that does it.</summary>
public sealed class AlchemyRow : Box
{
    readonly Image oldIcon = Pic(null, 44), newIcon = Pic(null, 44);
    readonly Label oldName = Strong().Color(Theme.Quiet), newName = Strong();

    public AlchemyRow(Action convert, string id) => Add(CardRow(
        Ore(oldIcon, oldName),
        Glyph(Icon.ArrowRight, Theme.DarkMatter),
        Ore(newIcon, newName),
        TextButton(Terms.Alchemy.Convert, convert).Id(id).MinWidth(112)));

    /// <summary>
    /// Both numbers are ore indices. The panel caps the new one at the last ore, so a slot that
    /// already holds that ore shows it on both sides.
    /// </summary>
    public void Show(int oldOre, int newOre)
    {
        (oldIcon.Picture, oldName.Text) = (ResourceArt.Of(oldOre), ResourceNames.Of(oldOre));
        (newIcon.Picture, newName.Text) = (ResourceArt.Of(newOre), ResourceNames.Of(newOre));
    }

    /// <summary>
    /// Both sides grow, which keeps the arrow between them.
    /// </summary>
    static Node Ore(Image icon, Label name) => Column(icon.AlignX(Align.Center), name.Centered()).Gap(2).Grow();
}
