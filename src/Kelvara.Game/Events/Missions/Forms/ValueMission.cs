/*
 * Adds up values until the current tier's goal is met, then carries the surplus into the next
 * tier. Only the total is saved, while the goals are worked out anew whenever a mission is built.
 */
namespace Kelvara.Game;

/// <summary>A mission that adds up the cash value of what is made. Its goals rise with the credits that the player has earned.</summary>
public abstract class ValueMission(Term title, double creditsEarned, double[] lowestGoals) : BaseEventMission
{
    const string SaveKey = "_totalValue";

    /// <summary>
    /// The factor is 1 below 10,000 credits, 10 below 1,000,000 and 100 from there on: with 50,000
    /// earned, a lowest goal of 200 becomes 2,000.
    /// </summary>
    readonly double[] _valuePerTier = [.. lowestGoals.Select(goal => goal * (creditsEarned < 1e4 ? 1 : creditsEarned < 1e6 ? 10 : 100))];
    double _totalValue;

    double ShownGoal => Shown(_valuePerTier);

    public override Words GetTitle() => title.With(Text(ShownGoal));

    public override float GetProgress() => (float)Math.Min(1, _totalValue / ShownGoal);

    public override string GetProgressString() => $"{Text(Math.Min(ShownGoal, _totalValue))}/{Text(ShownGoal)}";

    public override void Save(Dictionary<string, string> data)
    {
        base.Save(data);
        data.Put(SaveKey, _totalValue);
    }

    public override void Load(Dictionary<string, string> data)
    {
        base.Load(data);
        _totalValue = data.LoadDouble(SaveKey);
    }

    protected void Count(double value)
    {
        _totalValue += value;
        CheckTierCompleted();
    }

    protected override void CheckTierCompleted()
    {
        if (_totalValue >= Current(_valuePerTier))
        {
            // Must precede OnCurrentTierCompleted, which moves CurrentTier on, so that the goal
            // just met is the one subtracted.
            _totalValue -= Current(_valuePerTier);
            OnCurrentTierCompleted();
        }
    }

    string Text(double value) => game.Converter.GetNumberIntoString(value);
}
