namespace Kelvara.Platform;

/// <summary>What whoever runs or ships the game may set by hand, in a file that the game only reads.</summary>
public sealed class Settings
{
    public const string LocalPlayer = "local";

    const string FileName = "settings.json";

    public string StoreAddress { get; set; } = "";
    public string StoreId { get; set; } = "";
    public string DatabaseAddress { get; set; } = "";
    public string WebstoreAddress { get; set; } = "";
    public string PrivacyPolicyAddress { get; set; } = "";
    public string LicenceAddress { get; set; } = "";
    public string ForumAddress { get; set; } = "";
    public string ChatAddress { get; set; } = "";
    public string PellgroveAddress { get; set; } = "";
    public string LumashiAddress { get; set; } = "";
    public string ZorvikAddress { get; set; } = "";
    public string DeveloperAddress { get; set; } = "";
    public string AttributionKey { get; set; } = "";
    public string VideoAppKey { get; set; } = "00000000";

    /// <summary>The ids of the players whom the fair-play checks leave alone. <see cref="LocalPlayer"/> is whoever plays here.</summary>
    public List<string> ExemptPlayerIds { get; set; } = [LocalPlayer];

    /// <summary>No tournament name may hold one of these, in any case or spacing.</summary>
    public List<string> BannedNameWords { get; set; } = ["MODERATOR", "OFFICIAL"];

    /// <summary>The game services' id for each platform achievement, by its name. One that is not listed goes by that name.</summary>
    public Dictionary<string, string> AchievementIds { get; set; } = [];

    /// <summary>Reads the file. Where there is none, it writes one with the defaults, to show what can be set.</summary>
    public static Settings Load(DataFolder folder, Action<string> log)
    {
        var file = new JsonFile<Settings>(folder, FileName, FileJson.Default.Settings, log);
        if (!folder.Exists(FileName)) file.Save();
        return file.Value;
    }
}
