/*
 * Builds one row of the project table from form fields and prices it as the user edits. The
 * row-count dropdown decides which ingredient lines are active, and pricing and the clipboard text
 * both go through those active lines alone. An edit in a line calls UpdateResources, which asks
 * ProjectTool for each value and rewrites the total. ProjectTool.Open calls UpdateResourcesNumber,
 * which brings lines and prices up to date on opening.
 */
namespace Kelvara.Game;

/// <summary>The form for a new research project. It prices the project and copies its row of the project table to the clipboard.</summary>
public sealed class ProjectToolCrafter : ColumnBox
{
    readonly ProjectTool tool;
    readonly TextField idInputField = Field().Id("balance-id"), nameInputField = Field().Id("balance-name");
    readonly Dropdown ressourceNbDropdown;
    readonly IngredientLine[] lines;
    readonly Label valueText = Figure().RightAligned().Color(Theme.Cash).Id("balance-total");

    public ProjectToolCrafter(ProjectTool tool)
    {
        this.tool = tool;
        (idInputField.Value, nameInputField.Value) = ("0", "Default");
        ressourceNbDropdown = new("balance-rows", ["1", "2", "3"], UpdateResourcesNumber);
        // One line exists for each cost slot from the start; choosing fewer ingredients only hides
        // the rest, which keep what was typed in them.
        lines = [.. Enumerable.Range(0, Projects.CostSlots).Select(row => new IngredientLine(row, UpdateResources))];
        Add(
            Row(Labelled(Terms.ProjectTool.Id, idInputField).Width(90), Labelled(Terms.ProjectTool.Name, nameInputField).Grow()),
            Labelled(Terms.ProjectTool.Ingredients, ressourceNbDropdown),
            Column(lines),
            valueText,
            TextButton(Terms.ProjectTool.Copy, CopyToClipboard, ButtonStyles.Info, Icon.Copy).Id("balance-copy"));
        Gap = 12;
    }

    IEnumerable<IngredientLine> Chosen => lines.Where(line => line.Active);

    public void UpdateResourcesNumber()
    {
        // The dropdown value is a zero-based index, not the number on its label: choosing "2"
        // gives 1, so rows 0 and 1 become active.
        for (int row = 0; row < lines.Length; row++) lines[row].Active = row <= ressourceNbDropdown.Value;
        UpdateResources();
    }

    static ColumnBox Labelled(Term name, Node control) => Column(Caption(name), control).Gap(4);

    void UpdateResources()
    {
        // ProjectTool rounds the base value down before it multiplies, so a resource with base
        // value 2.7 and count 10 is worth 20.
        foreach (var line in Chosen) line.Show(tool.Number(tool.ValueOf(line.Resource, line.Count)));
        valueText.Text = Terms.ProjectTool.Total.With(tool.Number(Chosen.Sum(line => tool.ValueOf(line.Resource, line.Count))));
    }

    /// <summary>The project as a row of the project table, to paste among its theme; "#TODO" marks what the form does not choose.</summary>
    void CopyToClipboard()
    {
        var (id, name) = (idInputField.Value, nameInputField.Value);
        // Resource 5 with count 100 and resource 7 with count 20 become "(5, 100), (7, 20)". A
        // count that does not parse is written as 0.
        string costs = string.Join(", ", Chosen.Select(line => $"({line.Resource}, {line.Count})"));
        tool.game.Services.Host.Clipboard = $"// {name}\nnew({id}, Kind.#TODO, [#TODO], [{costs}], #TODO, #TODO),";
        tool.game.Notice.Show(Terms.ProjectTool.Copied);
    }

    sealed class IngredientLine : RowBox
    {
        readonly Image image = Pic(null, 36);
        readonly Dropdown resource;
        readonly TextField count = Field(Terms.ProjectTool.Count);
        readonly Label value = Figure().RightAligned();

        public IngredientLine(int row, Action changed)
        {
            resource = new($"balance-resource-{row}", [.. ProjectTool.Resources.Select(id => (Words)$"{id}")], changed);
            // Delegates run in the order they are joined, so the text is cleaned before the form
            // reads Count for the new price.
            count.OnChanged = CheckInput + changed;
            Add(image, resource.Width(96), count.Grow().Id($"balance-count-{row}"), value.Width(90));
        }

        /// <summary>
        /// The dropdown gives a position in ProjectTool.Resources, which need not equal the
        /// resource id, hence the lookup.
        /// </summary>
        public int Resource => ProjectTool.Resources[resource.Value];

        /// <summary>Anything but a whole number counts as none.</summary>
        public int Count => int.TryParse(count.Value, out int whole) ? whole : 0;

        public void Show(string worth) => (image.Picture, value.Text) = (ResourceArt.Of(Resource), worth);

        /// <summary>
        /// Drops letters, spaces and signs: "1a2" becomes "12" and "-5" becomes "5".
        /// </summary>
        void CheckInput() => count.Value = string.Concat(count.Value.Where(letter => char.IsAsciiDigit(letter) || letter == '.'));
    }
}
