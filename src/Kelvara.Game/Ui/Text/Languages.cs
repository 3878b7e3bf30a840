/*
 * Lists the languages and reads their texts from JSON. Row gives each language a delegate that
 * calls ReadTable, so building the list opens no file.
 */
using System.Text.Json;

namespace Kelvara.Game;

/// <summary>The languages of the game, in the order of their buttons. Each has a table in assets/text named after its code.</summary>
public static class Languages
{
    /// <summary>
    /// LocalisationUtils compares the current language with the text "FRENCH", so the capitalised
    /// names serve as keys as well as labels.
    /// </summary>
    public static readonly IReadOnlyList<Language> All =
    [
        Row("ENGLISH", "en", "English", "English"),
        Row("SPANISH", "es", "Español", "Spanish"),
        Row("FRENCH", "fr", "Français", "French"),
        Row("ITALIAN", "it", "Italiano", "Italian"),
        Row("GERMAN", "de", "Deutsch", "German"),
        Row("PORTUGUESE - BRAZIL", "pt-BR", "Português (Brasil)", "Portuguese"),
        Row("JAPANESE", "ja", "日本語", "Japanese"),
        Row("KOREAN", "ko", "한국어", "Korean"),
        Row("RUSSIAN", "ru", "Русский", "Russian"),
        Row("Traditional CHINESE", "zh-Hant", "繁體中文", "Traditional Chinese"),
        Row("Simplified CHINESE", "zh-Hans", "简体中文", "Simplified Chinese"),
    ];

    /// <summary>
    /// The match is exact, case included: "pt-BR" is found, while "pt-br" throws
    /// InvalidOperationException, as does any unknown code.
    /// </summary>
    public static Language Of(string code) => All.First(language => language.Code == code);

    static Language Row(string name, string code, string ownName, string englishName) =>
        new(name, code, new(() => ReadTable(code))) { OwnName = ownName, EnglishName = englishName };

    static Dictionary<string, string> ReadTable(string code)
    {
        var table = new Dictionary<string, string>();
        // A null text is read as an empty object and gives an empty table, but malformed JSON
        // throws.
        using var json = JsonDocument.Parse(Assets.ReadText($"text/{code}.json") ?? "{}");
        // Assigning by key lets the last of two equal names win, where Add would throw.
        foreach (var entry in json.RootElement.EnumerateObject()) table[entry.Name] = entry.Value.GetString()!;
        return table;
    }
}
