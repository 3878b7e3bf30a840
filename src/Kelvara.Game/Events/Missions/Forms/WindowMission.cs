namespace Kelvara.Game;

/// <summary>A mission that counts only the actions of the last day or two, which it keeps in a slot for each hour.</summary>
public abstract class WindowMission(Term title, int[] goals) : TallyMission(title, goals)
{
    const float Hour = 3600;

    static readonly int[] _daysPerTier = [2, 2, 1];

    readonly int[] slots = new int[48];

    // The seconds of the current hour that have passed.
    float _totalTimeSec;

    protected override int Tally
    {
        get
        {
            int sum = 0;
            foreach (int actions in Window) sum += actions;
            return sum;
        }
    }

    /// <summary>The hours that count in this tier, the oldest first.</summary>
    Span<int> Window => slots.AsSpan(0, Current(_daysPerTier) * 24);

    int HoursSpanned => Window.Length - Math.Max(0, Window.IndexOfAnyInRange(1, int.MaxValue));

    public override Words GetTitle() => TitleTerm.With(ShownGoal, Shown(_daysPerTier));

    public override string GetProgressString() =>
        $"{Tally}/{game.Stage.Texts.Format(Terms.EventPassMissions.TallyInLastHours, ShownGoal, HoursSpanned)}";

    public override void UpdateTime(float deltaTime)
    {
        for (_totalTimeSec += deltaTime; _totalTimeSec >= Hour; _totalTimeSec -= Hour)
        {
            Window[1..].CopyTo(Window);
            Window[^1] = 0;
        }
    }

    public override void UpdateIdleTime(float timeSinceClosed) => UpdateTime(timeSinceClosed);

    public override void Save(Dictionary<string, string> data)
    {
        base.Save(data);
        data.Put("_totalTimeSec", _totalTimeSec);
        data.Put("s", slots.Length);
        for (int slot = 0; slot < slots.Length; slot++) data.Put($"s{slot}", slots[slot]);
    }

    public override void Load(Dictionary<string, string> data)
    {
        base.Load(data);
        // A huge value would never be worked off hour by hour.
        _totalTimeSec = data.LoadFloat("_totalTimeSec") is >= 0 and <= Hour and var seconds ? seconds : 0;
        int saved = Math.Min(data.LoadInt("s"), slots.Length);
        for (int slot = 0; slot < saved; slot++) slots[slot] = data.LoadInt($"s{slot}");
    }

    protected void Count()
    {
        Window[^1]++;
        CheckTierCompleted();
    }

    protected override void OnGoalMet() => Array.Clear(slots);
}
