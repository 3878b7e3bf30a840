/*
 * Gives tests access to the statistics and user data that the local backend keeps in files, and to
 * the screens for services, cloud saves and developer tools. Support staff are played by editing
 * the statistics while the game is closed and then running it until it has read them. The
 * navigation helpers build on one another and start from a screen where the settings button can be
 * tapped.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelvara.Testing;

/// <summary>The support team's and the player's ways into the local services.</summary>
public static class OnlineServices
{
    /// <summary>A little longer than it takes the game to read the statistics and obey them after a start.</summary>
    public const double FirstPassSeconds = 5;

    /// <summary>
    /// A statistics file that does not exist yet reads as an empty set, so edits work before the
    /// game has written any.
    /// </summary>
    public static Dictionary<string, int> Statistics(this Playtest play) =>
        JsonSerializer.Deserialize(play.Files.Read(LocalBackend.StatisticsFile) ?? "{}"u8.ToArray(), StatisticsJson.Default.DictionaryStringInt32)!;

    public static void EditStatistics(this Playtest play, params (string Name, int Value)[] edits)
    {
        // Reads everything, changes the named entries and writes it all back, so the other
        // statistics keep their values. A name given twice ends with its last value.
        var statistics = play.Statistics();
        foreach (var (name, value) in edits) statistics[name] = value;
        play.Files.Write(LocalBackend.StatisticsFile, JsonSerializer.SerializeToUtf8Bytes(statistics, StatisticsJson.Default.DictionaryStringInt32));
    }

    /// <summary>Closes the game, sets the statistics, and plays until they have been obeyed.</summary>
    public static Playtest Support(this Playtest play, params (string Name, int Value)[] commands) =>
        play.Restart(whileClosed: () => play.EditStatistics(commands)).Run(FirstPassSeconds, 0.25);

    /// <summary>
    /// Gives null when the key is absent. The file itself must exist, since there is no empty
    /// fallback as in Statistics.
    /// </summary>
    public static string? UserData(this Playtest play, string key)
    {
        using var file = JsonDocument.Parse(play.Files.Read(LocalBackend.UserDataFile));
        return file.RootElement.GetProperty("Entries").TryGetProperty(key, out var value) ? value.GetString() : null;
    }

    /// <summary>
    /// Both callbacks do nothing, so a test learns the outcome only by reading the value back.
    /// </summary>
    public static void SetUserData(this Playtest play, string key, string value) =>
        play.Services.Backend.UpdateUserData(new Dictionary<string, string> { [key] = value }, isPublic: false, () => { }, _ => { });

    public static Playtest OpenServices(this Playtest play) => play.Tap("hud-settings").Tap("settings-services");

    public static Playtest OpenCloud(this Playtest play) => play.OpenServices().Tap("services-cloud").Run(0.2);

    public static Playtest SaveToCloud(this Playtest play) => play.OpenCloud().Tap("cloud-save").Run(0.5);

    public static Playtest RestartWithoutSaves(this Playtest play) => play.Restart(whileClosed: () =>
    {
        // The backup goes along with the main save, so that the next start finds neither.
        play.Files.Delete(SaveFiles.MainName);
        play.Files.Delete(SaveFiles.BackupName);
    }).Run(0.3);

    /// <summary>
    /// Support restarts the game with the isDev statistic at 1, and the developer entry is tapped
    /// only after that has been obeyed.
    /// </summary>
    public static Playtest OpenDevTool(this Playtest play, string tool) =>
        play.Support(("isDev", 1)).Tap("hud-settings").Tap("settings-dev").Tap($"dev-{tool}");
}

[JsonSerializable(typeof(Dictionary<string, int>))]
sealed partial class StatisticsJson : JsonSerializerContext;
