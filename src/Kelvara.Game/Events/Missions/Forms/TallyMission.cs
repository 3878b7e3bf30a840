namespace Kelvara.Game;

/// <summary>A mission that holds a whole number against a goal for each tier.</summary>
public abstract class TallyMission(Term title, int[] goals) : BaseEventMission
{
    protected abstract int Tally { get; }

    protected Term TitleTerm => title;

    protected int ShownGoal => Shown(goals);

    protected int CurrentGoal => Current(goals);

    public override Words GetTitle() => title.With(ShownGoal);

    public override float GetProgress() => Math.Min(1f, (float)Tally / ShownGoal);

    public override string GetProgressString() => $"{Math.Min(ShownGoal, Tally)}/{ShownGoal}";

    protected sealed override void CheckTierCompleted()
    {
        if (Tally < CurrentGoal) return;
        OnGoalMet();
        OnCurrentTierCompleted();
    }

    /// <summary>Settles what the next tier starts with.</summary>
    protected abstract void OnGoalMet();
}
