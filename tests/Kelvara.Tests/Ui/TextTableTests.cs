/*
 * Holds each language's table of texts to the English one, the first of Languages.All. The keys
 * must be the same; for each shared key FaultsOf compares placeholders and markup, and
 * LeadInFaults compares phrases within one table. Faults are collected as messages, so one failing
 * run names them all. Repeated keys are sought in the JSON itself, since the loaded table no
 * longer shows them.
 */
using System.Text.RegularExpressions;
using static Kelvara.Game.ScriptLocalization.EventPassMissions;

namespace Kelvara.Tests;

public sealed partial class TextTableTests
{
    public static TheoryData<string> Codes => [.. Languages.All.Select(language => language.Code)];

    [SkippableTheory, MemberData(nameof(Codes))]
    public void A_table_has_the_English_keys_with_their_placeholders_and_markup(string code)
    {
        var (english, table) = (Languages.All[0].Table.Value, Languages.Of(code).Table.Value);

        string[] faults =
        [
            .. english.Keys.Except(table.Keys).Select(key => $"{key} is missing"),
            .. table.Keys.Except(english.Keys).Select(key => $"{key} is not in the English table"),
            .. english.Keys.Intersect(table.Keys).SelectMany(key => FaultsOf(key, english[key], table[key]).Select(fault => $"{key} {fault}")),
            .. LeadInFaults(table),
        ];

        Assert.True(faults.Length == 0, string.Join("\n", faults));
    }

    // A key written twice is read as its last text only, so the other is silently lost, whichever of the two was meant.
    [Theory, MemberData(nameof(Codes))]
    public void A_table_gives_each_key_once(string code)
    {
        using var json = System.Text.Json.JsonDocument.Parse(Assets.ReadText($"text/{code}.json")!);
        string[] twice = [.. json.RootElement.EnumerateObject().GroupBy(entry => entry.Name).Where(group => group.Count() > 1).Select(group => group.Key)];
        Assert.True(twice.Length == 0, $"Written more than once: {string.Join(", ", twice)}");
    }

    static IEnumerable<string> FaultsOf(string key, string english, string text)
    {
        if (string.IsNullOrWhiteSpace(text)) yield return "is empty";
        // Except compares sets, so word order and repeated use are free. The format belongs to the
        // placeholder: {0:N0} in place of {0} is reported both as lacking and as extra.
        foreach (string lost in Found(Placeholder(), english).Except(Found(Placeholder(), text)).Except(Optional(key)))
            yield return $"lacks {lost}";
        foreach (string extra in Found(Placeholder(), text).Except(Found(Placeholder(), english)).Except(Optional(key)))
            yield return $"has {extra}, which nothing fills";
        // What is left once well-formed placeholders are removed, as in "{0" or "{name}".
        if (Placeholder().Replace(text, "").AsSpan().ContainsAny('{', '}')) yield return "has a stray brace";
        // Tags are compared as a sequence, so their order and number count, unlike those of
        // placeholders.
        if (!Found(Tag(), english).SequenceEqual(Found(Tag(), text))) yield return "differs in its markup";
    }

    // Pronouns, and the English plural ending.
    static string[] Optional(string key) =>
        StoryKey().IsMatch(key) ? ["{1}", "{2}", "{3}"] : key == ScansFinishedWhileAway.Key ? ["{1}"] : [];

    // The scan confirmation shows these three without the language's own word for "now", which they must begin with.
    static IEnumerable<string> LeadInFaults(IReadOnlyDictionary<string, string> table)
    {
        // A missing text is read as empty, and an empty lead-in or phrase is reported as a fault
        // below.
        string leadIn = table.GetValueOrDefault(ScriptLocalization.Probes.NowLeadIn.Key, "");
        // With the lead-in "Now ", "Now faster" passes, but "Now {0}" and "Now " alone do not. The
        // length is tested before the character after the lead-in is read, which keeps the index
        // in range.
        return new[] { NowMiningRateX, NowShipSpeedX, NowCargoX }
            .Where(term => table.GetValueOrDefault(term.Key, "") is var text && (!text.StartsWith(leadIn, StringComparison.Ordinal) || leadIn.Length == 0
                || text.Length == leadIn.Length || char.IsWhiteSpace(text[leadIn.Length]) || text[leadIn.Length] == '{'))
            .Select(term => $"{term.Key} does not begin with the lead-in \"{leadIn}\" and a word");
    }

    static IEnumerable<string> Found(Regex pattern, string text) => pattern.Matches(text).Select(match => match.Value);

    [GeneratedRegex(@"\{\d+(:[^{}]*)?\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex("</?[a-z][^<>]*>")]
    private static partial Regex Tag();

    /// <summary>
    /// Fits a key such as Biography/Ann3: one word after the slash, ending in a digit.
    /// </summary>
    [GeneratedRegex(@"^Biography/\w+\d$")]
    private static partial Regex StoryKey();
}
