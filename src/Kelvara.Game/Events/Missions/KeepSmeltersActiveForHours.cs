/*
 * Adds up the seconds during which at least the current tier's number of smelters work, and drops
 * them to zero when the count falls below it. OnActiveSmelterCountChanged turns the timer on or
 * off, UpdateTime adds to it while it runs, and CheckTierCompleted compares the sum with the
 * tier's hours. After an absence, OnIdleSmeltersDataComputed sends the time away through the first
 * two, so it needs the timer flag as it stood before.
 */
namespace Kelvara.Game;

/// <summary>Keep enough smelters working for hours without a break.</summary>
public sealed class KeepSmeltersActiveForHours : BaseEventMission
{
    const float Hour = 3600;

    // Both are part of the file format, odd as they read.
    const string TimeKey = "_totalBoosts", RunningKey = "_isTimeRunning";

    static readonly int[] _smeltersPerTier = [1, 4, 10];
    static readonly int[] _hoursPerTier = [1, 4, 10];

    float _totalTimeSec;
    bool _isTimerRunning;

    public override Words GetTitle() => Terms.EventPassMissions.KeepSmeltersWorking.With(Shown(_smeltersPerTier), Shown(_hoursPerTier));

    public override float GetProgress() => Math.Min(1f, _totalTimeSec / (Shown(_hoursPerTier) * Hour));

    public override string GetProgressString()
    {
        int hours = Shown(_hoursPerTier);
        return $"{Utilities.FormatTime(Math.Min(hours * Hour, _totalTimeSec), FormatTimeType.ShowAtLeastSeconds)}/{hours}h";
    }

    public override void OnActiveSmelterCountChanged(int activeCount)
    {
        if (IsMissionCompleted()) return;
        _isTimerRunning = activeCount >= Current(_smeltersPerTier);
        if (_isTimerRunning) CheckTierCompleted();
        else _totalTimeSec = 0;
    }

    public override void UpdateTime(float deltaTime)
    {
        if (!_isTimerRunning) return;
        _totalTimeSec += deltaTime;
        CheckTierCompleted();
    }

    /// <summary>Credits the part of an absence during which enough smelters kept working.</summary>
    public override void OnIdleSmeltersDataComputed(List<SmelterIdleData> data)
    {
        if (!_isTimerRunning) return;
        int needed = Current(_smeltersPerTier);
        if (data.Count < needed)
        {
            (_isTimerRunning, _totalTimeSec) = (false, 0);
            return;
        }
        var longestFirst = data.OrderByDescending(smelter => smelter.DurationActiveMax).ToList();
        Log.Info($"OnIdleSmeltersDataComputed {string.Join(", ", longestFirst)}");
        // Sorted from the longest, the entry at needed - 1 is the time that this many smelters all
        // reached. With 4 needed and 9, 7, 5, 3 and 1 seconds worked, 3 are credited.
        UpdateTime((float)longestFirst[needed - 1].DurationActiveMax);
        // Comes after the credit, because a count that is now too low sets the time to zero.
        OnActiveSmelterCountChanged(data.Count(smelter => smelter.IsActive));
    }

    public override void Save(Dictionary<string, string> data)
    {
        base.Save(data);
        data.Put(TimeKey, _totalTimeSec);
        data.Put(RunningKey, _isTimerRunning);
    }

    public override void Load(Dictionary<string, string> data)
    {
        base.Load(data);
        _totalTimeSec = data.LoadFloat(TimeKey);
        _isTimerRunning = data.LoadBool(RunningKey);
    }

    protected override void CheckTierCompleted()
    {
        if (_isTimerRunning && _totalTimeSec / Hour >= Current(_hoursPerTier))
        {
            // The surplus carries over: 5400 seconds against a goal of 1 hour leave 1800.
            _totalTimeSec -= Current(_hoursPerTier) * Hour;
            OnCurrentTierCompleted();
        }
    }
}
