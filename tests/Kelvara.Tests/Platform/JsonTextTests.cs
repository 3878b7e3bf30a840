/*
 * Checks that two kinds of JSON text come out as the reflecting serializer writes them. For the
 * data files, a late game is played and restarted, then each file found is read back into its type
 * and written again with the reflection options, and the two texts must match. For relics, the
 * text from RelicsText is set against a compact serialization of the same list. FileTypes and
 * Nested supply the types that the files are read into.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kelvara.Tests;

/// <summary>
/// The JSON that the game writes is worked out at build time. Its bytes are those that the serializer wrote by reflection before,
/// so that files already on a player's disk and the texts inside saves stay as they were.
/// </summary>
public sealed class JsonTextTests
{
    /// <summary>How the data folder's files were written by reflection.</summary>
    static readonly JsonSerializerOptions ByReflection = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>
    /// Maps each file to the type it is read back into. Types nested out of sight in their classes
    /// cannot be named here, so Nested finds them by name, and the saved games' dictionary is put
    /// together at run time around one of them.
    /// </summary>
    static readonly Dictionary<string, Type> FileTypes = new()
    {
        ["settings.json"] = typeof(Settings),
        ["preferences.json"] = typeof(Dictionary<string, string>),
        [LocalBackend.StatisticsFile] = typeof(Dictionary<string, int>),
        ["backend-account.json"] = Nested<LocalBackend>("Account"),
        [LocalBackend.UserDataFile] = Nested<LocalBackend>("StoredUserData"),
        ["offer-wall.json"] = Nested<LocalOfferWall>("Account"),
        ["game-services.json"] = Nested<LocalGameServices>("Player"),
        [LocalGameServices.SavedGamesFile] = typeof(Dictionary<,>).MakeGenericType(typeof(string), Nested<LocalGameServices>("Slot")),
        ["database.json"] = Nested<LocalDatabase>("Tree"),
    };

    [Fact]
    public void Each_file_of_a_played_game_is_written_as_by_reflection()
    {
        // The values stored below strain the writer: quotes need escaping, 1234567890123 is beyond
        // a 32-bit integer, and 0.1 + 0.2 needs its full digits, 0.30000000000000004.
        using var play = Playtest.Late();
        play.OpenServices().Tap("services-cloud").Run(0.2).Tap("cloud-save").Run(0.5);
        // Every kind of value that the database holds.
        ((LocalDatabase)play.Services.Database).Store("rivals/ZQ7", new Dictionary<string, object?>
        {
            ["name"] = "Tovren \"Ash\" Kale",
            ["score"] = 1234567890123L,
            ["share"] = 0.1 + 0.2,
            ["active"] = true,
            ["seen"] = new Dictionary<string, object?> { ["at"] = -2.5e-8 },
        });
        play.Restart().Run(1);
        var checkedFiles = new List<string>();
        foreach (var (name, type) in FileTypes)
        {
            // A file that this game did not write is passed over, so the names that were compared
            // are kept for the check at the end.
            if (play.Files.Read(name) is not { } written) continue;
            object? value = JsonSerializer.Deserialize(written, type, ByReflection);
            Assert.Equal(Encoding.UTF8.GetString(JsonSerializer.SerializeToUtf8Bytes(value, type, ByReflection)), Encoding.UTF8.GetString(written));
            checkedFiles.Add(name);
        }
        // Without this a game that wrote nothing would pass. The other files in the table may be
        // missing.
        Assert.Superset(new HashSet<string> { "settings.json", "preferences.json", "backend-account.json", LocalBackend.UserDataFile, "database.json", LocalGameServices.SavedGamesFile }, checkedFiles.ToHashSet());
    }

    [Fact]
    public void The_relics_in_a_save_are_the_compact_JSON_of_their_fields()
    {
        using var play = Playtest.Late();
        foreach (var relic in RelicTable.Rows.Take(5)) play.Game.RelicsManager.ClaimRelic(relic.relicID, 26);
        var relics = play.Game.RelicsManager.relicsDiscovered;
        // Two empty lists would match and prove nothing.
        Assert.NotEmpty(relics);
        var compact = new JsonSerializerOptions { IncludeFields = true, TypeInfoResolver = new DefaultJsonTypeInfoResolver() };
        Assert.Equal(JsonSerializer.Serialize(relics, compact), RelicsText.Write(relics));
    }

    /// <summary>
    /// Finds only types that are not public. A name that no longer matches gives null here, which
    /// fails later, where the type is used.
    /// </summary>
    static Type Nested<T>(string name) => typeof(T).GetNestedType(name, System.Reflection.BindingFlags.NonPublic)!;
}
