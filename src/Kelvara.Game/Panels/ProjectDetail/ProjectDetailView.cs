/*
 * Builds the project card's parts once, and ProjectDetailPanel then fills them for each project.
 * The price and the done mark are separate nodes, of which the panel shows one, depending on
 * whether the project is bought.
 */
namespace Kelvara.Game;

/// <summary>The card of one research project: its effect, its price and the button that buys it.</summary>
public sealed class ProjectDetailView : TreeCard
{
    public readonly CostRow[] projectDetailResourceTile;
    public readonly Button projectDetailUnlockButton;
    public readonly Node price, projectDetailProjectResearchedObject = DoneMark(Terms.Research.Done).Id("project-done");

    readonly Image cornerImage = Glyph(Icon.Promote, Theme.DarkInk, 16);
    readonly Node corner;

    public ProjectDetailView(ProjectDetailPanel panel)
    {
        var slots = Enumerable.Range(0, Projects.CostSlots);
        // The index of a row is its cost slot, which the panel relies on when it fills the rows
        // and NameCost when it names a resource.
        projectDetailResourceTile = [.. slots.Select(slot => new CostRow(() => panel.NameCost(slot)).Id($"project-cost-{slot}"))];
        projectDetailUnlockButton = TextButton(Terms.Research.ResearchButton, panel.game.Projects.TryUnlockProject).Id("project-unlock");
        corner = Stack(cornerImage).Skin(Skins.Solid(Theme.Go)).Size(24).Float(Align.End, Align.Start).At(7, -7);
        // Holds the button as well as the costs, so hiding the price takes both away.
        price = Column(Column(projectDetailResourceTile), projectDetailUnlockButton).Gap(14);
        Tile.Add(corner);
        Content = Layout(() => panel.ProjectDetailPanelClose(), "project-close", price, projectDetailProjectResearchedObject);
    }

    /// <summary>Shows what is set in bold, which is the effect's figure, in green.</summary>
    public void Describe(string text) => Description.Text = text.Replace("<b>", $"<b><color={Theme.Go}>").Replace("</b>", "</color></b>");

    /// <summary>
    /// A null badge hides the whole corner, plate included.
    /// </summary>
    public void ShowCorner(Picture? badge) => (corner.Active, cornerImage.Picture) = (badge != null, badge);
}
