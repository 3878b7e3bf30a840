namespace Kelvara.Game;

/// <summary>One project in the research tree, with the lines that lead to it.</summary>
public sealed class ProjectNode : TreeNode
{
    public readonly List<TreeLink> projectLinesSprites = [];

    readonly Label name;
    readonly Node caption;

    public ProjectNode(ProjectPlace place, Action<int> select) : base(place.Icon, () => { })
    {
        (Project, OnClick) = (place.Project, () => select(Project));
        (Accent, Position, Id) = (ProjectThemes.Of(place.Project).Color, place.Position, $"project-{place.Project}");
        caption = AddCaption(name = Kit.Caption(ProjectTable.Rows[place.Project].Name), width: 124);
        if (place.Rank > 0)
            Add(Stack(Small($"{place.Rank}").Centered()).Skin(Skins.Pill).Size(24, 20).Float(Align.Start, Align.Start).At(0, 6));
    }

    public int Project { get; set; }

    public bool NameShown { set => caption.Active = value; }

    /// <summary>For work on the tree: finds the view that the node stands in, and logs a node that is on no tree's map.</summary>
    public ProjectView? FetchLinesSprites(Log log)
    {
        for (var above = Parent; above != null; above = above.Parent)
        {
            if (above is ProjectView tree && Parent == tree.Map)
                return tree;
        }

        log.Error($"Error fetching reference.. [{Id}]");
        return null;
    }

    public void Show(TreeNodeState state)
    {
        State = state;
        name.Color = state == TreeNodeState.Locked ? Theme.DisabledInk : Theme.Text;
        foreach (var line in projectLinesSprites)
            line.Color = state == TreeNodeState.Done ? TreeLink.Done : TreeLink.Dormant;
    }
}
