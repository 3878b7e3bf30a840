namespace Kelvara.Testing;

/// <summary>How far a prepared game has come.</summary>
public enum Progress
{
    /// <summary>A first start, at the terms.</summary>
    New,

    /// <summary>The tutorial is over and the first planets work; nothing is researched and no galaxy is sold.</summary>
    Early,

    /// <summary>Two galaxies sold, some twenty planets, and machines, managers, colonies and rooms in use.</summary>
    Mid,

    /// <summary>Every planet, machine and feature in use.</summary>
    Late,
}

/// <summary>One area's share of the prepared games. It sets saved state; the game is then saved and loaded, which derives the rest.</summary>
public interface IPreparation
{
    /// <summary>Lower goes first.</summary>
    int Order => 0;

    void Prepare(Playtest play, Progress progress);
}

/// <summary>The data folders of the prepared games, each made once.</summary>
public static class PreparedGames
{
    static readonly Dictionary<Progress, Lazy<Dictionary<string, byte[]>>> Folders =
        Enum.GetValues<Progress>().ToDictionary(progress => progress, progress => new Lazy<Dictionary<string, byte[]>>(() => Make(progress)));

    public static IReadOnlyDictionary<string, byte[]> FilesOf(Progress progress) => Folders[progress].Value;

    /// <summary>One of each class in this assembly that is a <typeparamref name="T"/>.</summary>
    internal static IEnumerable<T> Every<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>A prepared game as it was closed at that moment.</summary>
    public static Dictionary<string, byte[]> Make(Progress progress, DateTimeOffset? closedAt = null, TimeZoneInfo? zone = null)
    {
        var setup = new Setup { Zone = zone ?? TimeZoneInfo.Utc };
        using var play = Playtest.NewGame(setup with { Start = (closedAt ?? setup.Start).AddSeconds(-1) }).Run(1);
        play.Game.Homebase.gdprAcceptedBool = true;
        foreach (var area in Every<IPreparation>().OrderBy(area => area.Order)) area.Prepare(play, progress);
        play.Stage.Quit();
        return play.Files.Snapshot();
    }
}
