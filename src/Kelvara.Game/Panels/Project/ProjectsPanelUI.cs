namespace Kelvara.Game;

/// <summary>For work on the look of the research tree: swaps its nodes for newly made ones. No control of the game runs it.</summary>
public sealed class ProjectsPanelUI
{
    public readonly List<ProjectNode> newNodes = [], existingNodes = [];

    /// <summary>Puts each new node where the old one of the same index stands, for the same project and with the same lines.</summary>
    public void HandleNewNodes()
    {
        foreach (var (node, old) in newNodes.Zip(existingNodes))
        {
            (node.Id, node.Project, node.Position, node.Picture) = (old.Id, old.Project, old.Position, old.Picture);
            node.PlaceBehind(old);
            foreach (var line in node.projectLinesSprites)
                line.Active = false;

            foreach (var (line, oldLine) in node.projectLinesSprites.Zip(old.projectLinesSprites))
                line.ShowInPlaceOf(oldLine);
        }
    }

    public void DeleteNewNodes()
    {
        foreach (var node in newNodes)
        {
            node.projectLinesSprites.ForEach(line => line.Remove());
            node.Remove();
        }

        newNodes.Clear();
    }
}
