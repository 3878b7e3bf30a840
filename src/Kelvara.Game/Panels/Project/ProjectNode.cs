namespace Kelvara.Game;

/// <summary>One project in the research tree, with the lines that lead to it.</summary>
public sealed class ProjectNode : TreeNode
{
    public readonly List<TreeLink> projectLinesSprites = [];

    const float CaptionTop = Side + 2, CaptionHeight = 52;

    readonly Label name;
    readonly Box caption;

    public ProjectNode(ProjectPlace place, Action<int> select) : base(place.Icon, () => { })
    {
        (Project, OnClick) = (place.Project, () => select(Project));
        (Accent, Position, Id) = (ProjectThemes.Of(place.Project).Color, place.Position, $"project-{place.Project}");
        caption = AddCaption(name = Kit.Caption(ProjectTable.Rows[place.Project].Name), width: 124, height: CaptionHeight);
        if (place.Rank > 0)
            Add(Stack(Small($"{place.Rank}").Centered()).Skin(Skins.Pill).Size(24, 20).Float(Align.Start, Align.Start).At(0, 6));
    }

    public int Project { get; set; }

    /// <summary>The plate that carries the name, under the hexagon.</summary>
    public Node NamePlate => name.Parent!;

    /// <summary>How many times its size the name is drawn, so that it stays readable on a map zoomed far out; it hangs from the same place.</summary>
    public float NameScale
    {
        set
        {
            caption.Scale = new(value);
            caption.At(0, CaptionTop + CaptionHeight / 2 * (value - 1));
        }
    }

    /// <summary>Whether the name is drawn; it gives way where it would run into another.</summary>
    public bool NameShown { set => caption.Alpha = value ? 1 : 0; }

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
