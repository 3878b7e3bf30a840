/*
 * Keeps string pairs in one JSON file, with numbers stored as text; setters and deletions change
 * the dictionary in memory and then save the whole file, unless nothing changed.
 */
namespace Kelvara.Platform;

/// <summary>Small values that outlive any one game, such as the language. Each change is written at once.</summary>
public sealed class Preferences(DataFolder folder, Action<string> log)
{
    readonly JsonFile<Dictionary<string, string>> file = new(folder, "preferences.json", FileJson.Default.DictionaryStringString, log);

    public bool HasKey(string key) => file.Value.ContainsKey(key);

    public string GetString(string key, string fallback = "") => file.Value.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A missing key reads as "", which does not parse, so it gives the fallback just as text that
    /// is no number does.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), out int value) ? value : fallback;

    public void DeleteAll()
    {
        // Loops over a copy of the keys, because DeleteKey removes from the dictionary meanwhile.
        foreach (string key in file.Value.Keys.ToList()) DeleteKey(key);
    }

    public void DeleteKey(string key)
    {
        if (file.Value.Remove(key)) file.Save();
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString());

    public void SetString(string key, string value)
    {
        if (file.Value.GetValueOrDefault(key) == value) return;
        file.Value[key] = value;
        file.Save();
    }
}
