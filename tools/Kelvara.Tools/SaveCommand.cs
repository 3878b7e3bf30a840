/*
 * Turns the stage's name into a Progress, has PreparedGames make the files in memory, and writes
 * them into the folder. It writes only into an empty folder, so existing files are not
 * overwritten.
 */
namespace Kelvara.Tools;

/// <summary>Writes a prepared game as a data folder, as if it had been closed just now.</summary>
public static class SaveCommand
{
    public static Command Create()
    {
        var stage = new Argument<string>("STAGE") { Description = "How far the game has come" }.AcceptOnlyFromAmong("early", "mid", "late");
        var folder = new Argument<string>("DIR") { Description = "A new or empty folder, to open with --data-dir" };
        var command = new Command("save", "Write a data folder at a stage of play") { stage, folder };
        // Parsing cannot meet an unknown stage here, as the argument accepts only the three names;
        // ignoring case matches "late" to Progress.Late.
        command.SetAction(given => Run(Enum.Parse<Progress>(given.GetRequiredValue(stage), ignoreCase: true), given.GetRequiredValue(folder)));
        return command;
    }

    static int Run(Progress progress, string folder)
    {
        // CreateDirectory also returns a folder that already exists, so one call serves both
        // cases.
        if (Directory.CreateDirectory(folder).EnumerateFileSystemInfos().Any())
        {
            Console.Error.WriteLine($"{folder} is not empty, and may hold somebody's game. Nothing was written.");
            return 1;
        }

        foreach (var (name, bytes) in PreparedGames.Make(progress, DateTimeOffset.UtcNow, TimeZoneInfo.Local))
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
        return 0;
    }
}
