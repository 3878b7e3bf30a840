/*
 * Shows the costs of one project and their values, all read afresh from the game's project table.
 * Both ways of choosing a project, the dropdown and Choose, end in UpdateData, which takes the
 * project number from the dropdown. The constructor leaves the texts blank; ProjectTool.Open fills
 * them.
 */
namespace Kelvara.Game;

/// <summary>One existing project of the developer's choice, with the value of each thing that it costs.</summary>
public sealed class ProjectToolHolder : ColumnBox
{
    readonly ProjectTool tool;
    readonly Dropdown idDropdown;
    readonly Label nameText = Heading(), nbResourcesText = Caption(), valueText = Figure().RightAligned().Color(Theme.Cash);
    readonly Pool<CostLine> lines;

    public ProjectToolHolder(ProjectTool tool, string id)
    {
        this.tool = tool;
        var names = tool.game.Projects.projectName.Take(ProjectTool.projectsNumber);
        // The names are taken in order from project 0, so a position in the dropdown is also the
        // project number that UpdateData uses.
        idDropdown = new(id, [.. names.Select((name, project) => (Words)$"{project} {name.In(tool.Stage.Texts)}")], UpdateData);
        var list = Column();
        lines = new(list, _ => new());
        this.Holding(idDropdown, nameText, nbResourcesText, list, Spacer(), valueText).Skin(Skins.Well).Padding(14).Grow().Id($"{id}-card");
    }

    public void Choose(int project)
    {
        idDropdown.Value = project;
        UpdateData();
    }

    public void UpdateData()
    {
        int project = idDropdown.Value;
        // CostOf is lazy, so the list lets one reading of the table serve both the count and the
        // lines.
        var costs = tool.CostOf(project).ToList();
        tool.Stage.Log.Info($"{project}");
        nameText.Text = tool.game.Projects.projectName[project];
        nbResourcesText.Text = Terms.ProjectTool.ResourceCount.With(costs.Count);
        // Zip ends with the shorter side, so the pool must offer a line for each cost before the
        // loop pairs them.
        lines.Show(costs.Count);
        foreach (var ((resource, count), line) in costs.Zip(lines))
        {
            (line.image.Picture, line.name.Text, line.count.Text) = (ResourceArt.Of(resource), ResourceNames.Of(resource), $"{count}");
            line.value.Text = tool.Number(tool.ValueOf(resource, count));
        }
        valueText.Text = Terms.ProjectTool.Total.With(tool.Number(tool.ValueOf(project)));
    }

    sealed class CostLine : RowBox
    {
        public readonly Image image = Pic(null, 32);
        public readonly Label name = Strong(), count = Figure(), value = Figure().RightAligned().Color(Theme.Cash);

        public CostLine() => Add(image, name.Grow(), count, value.Width(100));
    }
}
