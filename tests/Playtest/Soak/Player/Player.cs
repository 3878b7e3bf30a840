namespace Kelvara.Testing;

/// <summary>
/// Plays from a new game until every goal is met: a short visit with the same round of chores, then some hours away.
/// It reads the game to decide, but acts only by the mouse, the clock and restarts.
/// </summary>
public sealed class Player : IDisposable
{
    const int MostVisits = 300, VisitsBetweenRestarts = 8, StumblesInARow = 3;

    /// <summary>Long enough for the game's slower checks, and for the servers to answer.</summary>
    const double SecondsToLookAround = 6;

    static readonly TimeSpan Break = TimeSpan.FromHours(2), LongBreak = TimeSpan.FromHours(9);

    /// <summary>So that other seeds meet other weekdays, events and sales.</summary>
    static readonly TimeSpan StartsLaterForEachSeed = new(days: 11, hours: 5, minutes: 0, seconds: 0);

    readonly Playtest play;
    readonly Mouse mouse;
    readonly Tycoon tycoon;
    readonly Action[] chores;
    readonly Action<string> report;
    readonly DateTimeOffset start;
    readonly List<Goal> open = [.. Goals.All];
    readonly Dictionary<Action, int> stumbles = [];

    public Player(int seed, Action<string> report)
    {
        this.report = report;
        start = new Setup().Start + StartsLaterForEachSeed * (seed - 1);
        play = Playtest.NewGame(new Setup { Seed = seed, Start = start });
        mouse = new(play);
        tycoon = new(play, mouse);
        var (miner, engineer) = (new Miner(play, mouse), new Engineer(play, mouse));
        var (captain, collector) = (new Captain(play, mouse), new Collector(play, mouse));
        chores =
        [
            tycoon.ClaimChallenge, tycoon.ClaimTournament, tycoon.MoveOn, tycoon.BuildRooms, tycoon.BuildStation,
            collector.Shop, collector.ClaimGift, collector.FollowEvent, collector.RaiseBeacon,
            engineer.DoResearch, miner.Colonise, miner.Sell, collector.ClaimTasks, collector.Boost,
            engineer.Smelt, engineer.Craft, miner.BuyPlanets, miner.BuyLevels,
            captain.Staff, captain.SendRover, captain.SendProbe,
        ];
    }

    public IReadOnlyList<Goal> Missed => open;

    public int Visits { get; private set; }

    public int Taps => mouse.Taps;

    public void Run()
    {
        mouse.Tap("terms-check", "terms-accept");
        while (open.Count > 0 && Visits < MostVisits)
        {
            Visits++;
            mouse.Wait(SecondsToLookAround);
            foreach (var chore in chores) Do(chore);
            GoAway(tycoon.IsRipe ? LongBreak : Break);
        }
    }

    public void Dispose() => play.Files.Dispose();

    /// <summary>A dialog may open in the middle of a chore. One that keeps failing has met a fault.</summary>
    void Do(Action chore)
    {
        mouse.BackOut();
        try
        {
            chore();
            stumbles.Remove(chore);
        }
        catch (OutOfReachException stumble)
        {
            Say($"({chore.Method.Name} was cut short: {stumble.Message})");
            if ((stumbles[chore] = stumbles.GetValueOrDefault(chore) + 1) == StumblesInARow) throw;
        }
        Health.Check(play);
        foreach (var goal in open.FindAll(goal => goal.IsMet(play.Game)))
        {
            open.Remove(goal);
            Say(goal.Name);
        }
    }

    void GoAway(TimeSpan away)
    {
        mouse.BackOut();
        if (Visits % VisitsBetweenRestarts == 0) play.Restart(away);
        else play.Leave(away);
    }

    void Say(string news)
    {
        var played = play.Time.GetUtcNow() - start;
        report($"{played.Days,3} d {played.Hours,2} h  galaxy {play.Game.Prestige.galaxiesSold + 1}  {news}");
    }
}
