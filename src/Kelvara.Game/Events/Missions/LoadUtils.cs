/*
 * Turns values into text and back with the same Stage.Culture on both sides, so a decimal
 * separator is read as it was written.
 */
namespace Kelvara.Game;

/// <summary>Typed values in a mission's saved map of texts. One that is missing or unreadable gives its default.</summary>
public static class LoadUtils
{
    /// <summary>
    /// Add throws on a key the map already holds, so a mission and its base class must not save
    /// under the same key.
    /// </summary>
    public static void Put<T>(this Dictionary<string, string> data, string key, T value) =>
        data.Add(key, Convert.ToString(value, Stage.Culture) ?? "");

    public static int LoadInt(this Dictionary<string, string> data, string key, int defaultValue = 0) => data.Parse(key, defaultValue);

    public static float LoadFloat(this Dictionary<string, string> data, string key) => data.Parse(key, 0f);

    public static double LoadDouble(this Dictionary<string, string> data, string key) => data.Parse(key, 0d);

    public static bool LoadBool(this Dictionary<string, string> data, string key) => data.Parse(key, false);

    /// <summary>
    /// A missing key yields null, which TryParse refuses just like unreadable text.
    /// </summary>
    static T Parse<T>(this Dictionary<string, string> data, string key, T defaultValue) where T : IParsable<T> =>
        T.TryParse(data.GetValueOrDefault(key), Stage.Culture, out var value) ? value : defaultValue;
}
