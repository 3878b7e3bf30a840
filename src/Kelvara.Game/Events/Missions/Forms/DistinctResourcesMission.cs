/*
 * Tallies distinct resource ids in a list whose length is held against the tier's goal. Meeting a
 * goal empties the list, so nothing carries over to the next tier.
 */
namespace Kelvara.Game;

/// <summary>A mission that counts each kind of resource once, and starts afresh with every tier.</summary>
public abstract class DistinctResourcesMission(Term title, int[] goals) : TallyMission(title, goals)
{
    protected readonly List<int> _resources = [];

    protected override int Tally => _resources.Count;

    public override void Save(Dictionary<string, string> data)
    {
        base.Save(data);
        data.Put("s", _resources.Count);
        for (int i = 0; i < _resources.Count; i++) data.Put($"r{i}", _resources[i]);
    }

    public override void Load(Dictionary<string, string> data)
    {
        base.Load(data);
        _resources.Clear();
        // The cap keeps a damaged count from causing a huge loop, and a negative one loads
        // nothing.
        int saved = Math.Min(data.LoadInt("s"), Resource.Count);
        for (int i = 0; i < saved; i++) _resources.Add(data.LoadInt($"r{i}"));
    }

    protected void Count(int resourceId)
    {
        if (!_resources.Contains(resourceId)) _resources.Add(resourceId);
        CheckTierCompleted();
    }

    protected override void OnGoalMet() => _resources.Clear();
}
