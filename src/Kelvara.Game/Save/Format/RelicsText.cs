/*
 * Turns relic records into a JSON array of four-key objects and back, and shortens such text
 * without splitting an element. WriteRelic and ReadRelic must use the same keys, because a key
 * that ReadRelic does not find reads as 0 or false.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelvara.Game;

/// <summary>The relics found, as the save holds them: plain JSON.</summary>
public static class RelicsText
{
    public static string Write(IEnumerable<RelicData> relics) => new JsonArray([.. relics.Select(WriteRelic)]).ToJsonString();

    public static List<RelicData> Read(string json) => [.. (JsonNode.Parse(json)?.AsArray() ?? []).Select(ReadRelic)];

    /// <summary>As many whole relics from the start of the list as fit in so many letters, or none when the text is no list.</summary>
    public static string Cut(string json, int length)
    {
        try
        {
            var relics = JsonNode.Parse(json)?.AsArray() ?? [];
            var kept = new JsonArray();
            foreach (var relic in relics)
            {
                // Copied because a node that already has a parent cannot be added to another
                // array.
                kept.Add(relic?.DeepClone());
                // Measures the whole text, brackets and commas included. With a length of 5,
                // [1,2,3] becomes [1,2]: the third element makes 7 letters and is taken out again.
                if (kept.ToJsonString().Length > length)
                {
                    kept.RemoveAt(kept.Count - 1);
                    break;
                }
            }
            // An empty array also gives "", not "[]".
            return kept.Count > 0 ? kept.ToJsonString() : "";
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return "";
        }
    }

    static JsonObject WriteRelic(RelicData relic) => new()
    {
        ["relicID"] = relic.relicID,
        ["eventID"] = relic.eventID,
        ["relicDiscovered"] = relic.relicDiscovered,
        ["relicUnlocked"] = relic.relicUnlocked,
    };

    static RelicData ReadRelic(JsonNode? relic)
    {
        Require.Present(relic);
        return new RelicData
        {
            relicID = (int?)relic["relicID"] ?? 0,
            eventID = (int?)relic["eventID"] ?? 0,
            relicDiscovered = (bool?)relic["relicDiscovered"] ?? false,
            relicUnlocked = (bool?)relic["relicUnlocked"] ?? false,
        };
    }
}
