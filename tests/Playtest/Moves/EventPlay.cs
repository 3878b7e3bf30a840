namespace Kelvara.Testing;

/// <summary>Short cuts into a mining event.</summary>
public static class EventPlay
{
    /// <summary>A small game that has sold enough galaxies to take part in events, a few seconds after its start.</summary>
    public static Playtest Start(Setup? setup = null)
    {
        var play = Playtest.At(Progress.Early, setup);
        play.Game.Prestige.galaxiesSold = 4;
        return play.Run(3.5, frame: 0.25);
    }

    /// <summary>Swaps the event's missions for the one of that id, already revealed.</summary>
    public static Playtest WithOnlyMission(this Playtest play, int id)
    {
        var miningEvent = play.Game.MiningEvent;
        miningEvent.Missions.Missions.Clear();
        miningEvent.Missions.Add(MissionCatalogue.LoadMissionType(play.Game, id)!);
        miningEvent.ShowLocalEvent();
        return play;
    }

    /// <summary>Overrides children of the schedule, and has the game read it.</summary>
    public static Playtest Schedule(this Playtest play, params (string Key, object? Value)[] children)
    {
        ((LocalDatabase)play.Services.Database).Compute("Event Info", utc =>
        {
            var info = EventSchedule.At(utc);
            foreach (var (key, value) in children) info[key] = value;
            return info;
        });
        play.Game.OnlineEvent.CheckEventData();
        return play.Run(0.1);
    }

    /// <summary>Sets the close a second ahead, and plays past it.</summary>
    public static Playtest CloseEvent(this Playtest play)
    {
        play.Game.MiningEvent.LocalEventCloseTime = play.Stage.Clock.UtcNow.AddSeconds(1);
        return play.Run(1.25, frame: 0.25);
    }

    public static Playtest OpenEvent(this Playtest play, EventTab tab = EventTab.Rewards) =>
        play.Tap("hud-event").Run(Theme.OpenSeconds).Tap($"event-tab-{(int)tab}");
}
