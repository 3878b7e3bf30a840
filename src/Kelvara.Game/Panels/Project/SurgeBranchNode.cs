namespace Kelvara.Game;

/// <summary>A gate of the surge branch. It stands in the tree until its station project is bought, and its three projects then appear.</summary>
public sealed class SurgeBranchNode(ProjectNode gate, int id, IReadOnlyList<ProjectNode> branch)
{
    public int surgeBranchNodeID => id;

    /// <summary>The lines that lead to the gate, and on through it once it has made way.</summary>
    public List<TreeLink> branchLines => gate.projectLinesSprites;

    public IReadOnlyList<ProjectNode> BranchToUnlock => branch;

    public bool branchUnlocked { get; private set; }

    public void EnableDisableBranchToUnlock(bool unlocked)
    {
        branchUnlocked = unlocked;
        foreach (var node in BranchToUnlock)
        {
            node.Active = unlocked;
            foreach (var line in node.projectLinesSprites)
                line.Active = unlocked;
        }
    }

    /// <param name="reached">Whether every branch before this one is open.</param>
    public void Show(bool reached, bool bought)
    {
        EnableDisableBranchToUnlock(reached && bought);
        gate.Active = reached && !bought;
        foreach (var line in branchLines)
            line.Active = reached;
    }
}
