using System.Text.Json;

namespace Kelvara.Game;

/// <summary>The languages of the game, in the order of their buttons. Each has a table in assets/text named after its code.</summary>
public static class Languages
{
    public static readonly IReadOnlyList<Language> All =
    [
        Row("ENGLISH", "en"),
        Row("SPANISH", "es"),
        Row("FRENCH", "fr"),
        Row("ITALIAN", "it"),
        Row("GERMAN", "de"),
        Row("PORTUGUESE - BRAZIL", "pt-BR"),
        Row("JAPANESE", "ja"),
        Row("KOREAN", "ko"),
        Row("RUSSIAN", "ru"),
        Row("Traditional CHINESE", "zh-Hant"),
        Row("Simplified CHINESE", "zh-Hans"),
    ];

    static Language Row(string name, string code) => new(name, code, new(() => ReadTable(code)));

    static Dictionary<string, string> ReadTable(string code)
    {
        var table = new Dictionary<string, string>();
        using var json = JsonDocument.Parse(Assets.ReadText($"text/{code}.json") ?? "{}");
        foreach (var entry in json.RootElement.EnumerateObject()) table[entry.Name] = entry.Value.GetString()!;
        return table;
    }
}
