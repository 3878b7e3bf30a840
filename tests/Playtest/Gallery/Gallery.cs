namespace Kelvara.Testing;

/// <summary>One screen in one state: the game that it starts from, and the taps that lead there.</summary>
public sealed record Shot(string Name, Progress From, Action<Playtest> Arrange)
{
    public Setup? Setup { get; init; }

    /// <summary>The window's width; its height is 960.</summary>
    public int Width { get; init; } = 540;

    /// <summary>Plays up to the screen and lets its opening motion end. The caller disposes the game.</summary>
    public Playtest Play(Language? language = null)
    {
        var play = Playtest.At(From, language == null ? Setup : (Setup ?? new()) with { SystemLanguage = language.Code });
        play.Stage.Screen.Resize(Width, 960);
        Arrange(play.Mark());
        return play.Run(0.3);
    }
}

/// <summary>One area's screens.</summary>
public interface IShots
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>Every area's shots, found by reflection.</summary>
public static class Gallery
{
    public static IReadOnlyList<Shot> All { get; } = [.. PreparedGames.Every<IShots>().SelectMany(area => area.Shots)];
}
