namespace Kelvara.Game;

/// <summary>A mission that adds actions up. What goes beyond a goal counts for the next tier, unless it drops its surplus.</summary>
public abstract class CountingMission(Term title, string saveKey, int[] goals) : TallyMission(title, goals)
{
    protected int total;

    protected sealed override int Tally => total;

    protected virtual bool DropsSurplus => false;

    protected virtual bool ChecksOnLoad => false;

    public override void Save(Dictionary<string, string> data)
    {
        base.Save(data);
        data.Put(saveKey, total);
    }

    public override void Load(Dictionary<string, string> data)
    {
        base.Load(data);
        total = data.LoadInt(saveKey);
        if (ChecksOnLoad) CheckTierCompleted();
    }

    protected void Count(int amount = 1)
    {
        total += amount;
        CheckTierCompleted();
    }

    protected override void OnGoalMet() => total = DropsSurplus ? 0 : total - CurrentGoal;
}

/// <summary>A mission whose every tier is completed by a single action.</summary>
public abstract class OneActionMission(Term title, string saveKey) : CountingMission(title, saveKey, [1, 1, 1])
{
    protected override bool DropsSurplus => true;
}

/// <summary>A counting mission for which only planets from a certain number on count, a later one with each tier.</summary>
public abstract class FarPlanetMission(Term title, string saveKey, int[] goals, int[] planetNumbers) : CountingMission(title, saveKey, goals)
{
    protected int ShownPlanet => Shown(planetNumbers);

    public override Words GetTitle() => TitleTerm.With(ShownPlanet, ShownGoal);

    protected bool IsFarEnough(int planetId) => planetId + 1 >= Current(planetNumbers);
}
