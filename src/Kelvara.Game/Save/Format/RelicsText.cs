using System.Text.Json.Nodes;

namespace Kelvara.Game;

/// <summary>The relics found, as the save holds them: plain JSON.</summary>
public static class RelicsText
{
    public static string Write(IEnumerable<RelicData> relics) => new JsonArray([.. relics.Select(WriteRelic)]).ToJsonString();

    public static List<RelicData> Read(string json) => [.. (JsonNode.Parse(json)?.AsArray() ?? []).Select(ReadRelic)];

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
