using System.Globalization;
using System.IO.Compression;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelvara.Game;

/// <summary>The galaxy history as the save holds it: JSON, gzipped, as base64.</summary>
public static class HistoryText
{
    // A full history is about 55 kB, and a few kilobytes of gzip can claim gigabytes.
    const int MaxInflatedBytes = 1 << 20;

    const string DateFormat = "yyyy-MM-dd'T'HH:mm:ss.FFFFFFF";
    const int OffsetLength = 6; // "+01:00"

    // The default would escape the plus sign of each offset.
    static readonly JsonWriterOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string CompressString(string text)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return Convert.ToBase64String(packed.ToArray());
    }

    public static string DecompressString(string text)
    {
        using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(text)), CompressionMode.Decompress);
        using var inflated = new MemoryStream();
        Span<byte> chunk = stackalloc byte[4096];
        for (int count; (count = gzip.Read(chunk)) > 0;)
        {
            Require.That(inflated.Length + count <= MaxInflatedBytes, "the galaxy history is too long");
            inflated.Write(chunk[..count]);
        }
        return Encoding.UTF8.GetString(inflated.ToArray());
    }

    /// <summary>
    /// The newest whole galaxies of the history that fit in so many letters, written as the text was (plain or packed), or none when
    /// the text holds no list.
    /// </summary>
    public static string Cut(string text, int length, bool plain)
    {
        try
        {
            var galaxies = JsonNode.Parse(plain ? text : DecompressString(text))?.AsArray() ?? [];
            string Kept(int count) => Pack(new JsonArray([.. galaxies.Skip(galaxies.Count - count).Select(galaxy => galaxy?.DeepClone())]));
            string Pack(JsonArray list) => plain ? list.ToJsonString() : CompressString(list.ToJsonString());
            // The fewer galaxies, the shorter the text: the most that fit are found by halves.
            var (fits, fails) = (0, galaxies.Count + 1);
            while (fails - fits > 1)
            {
                int middle = (fits + fails) / 2;
                if (Kept(middle).Length <= length)
                    fits = middle;
                else
                    fails = middle;
            }
            return fits > 0 ? Kept(fits) : "";
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException or InvalidDataException)
        {
            return "";
        }
    }

    public static string Write(IEnumerable<GalaxyData> galaxies, Clock clock)
    {
        using var text = new MemoryStream();
        using (var json = new Utf8JsonWriter(text, Plain))
        {
            json.WriteStartArray();
            foreach (var galaxy in galaxies)
            {
                json.WriteStartObject();
                json.WriteString("galaxyFoundedDate", WriteDate(galaxy.galaxyFoundedDate, clock));
                json.WriteString("galaxySoldDate", WriteDate(galaxy.galaxySoldDate, clock));
                if (double.IsFinite(galaxy.galaxyValue))
                    json.WriteNumber("galaxyValue", galaxy.galaxyValue);
                else
                    json.WriteString("galaxyValue", galaxy.galaxyValue.ToString(CultureInfo.InvariantCulture));
                json.WriteEndObject();
            }
            json.WriteEndArray();
        }
        return Encoding.UTF8.GetString(text.ToArray());
    }

    /// <summary>The text "null" is an empty history.</summary>
    public static List<GalaxyData> Read(string json, Clock clock)
    {
        List<GalaxyData> galaxies = [];
        foreach (var galaxy in JsonNode.Parse(json)?.AsArray() ?? [])
        {
            Require.Present(galaxy);
            galaxies.Add(new GalaxyData
            {
                galaxyFoundedDate = ReadDate((string?)galaxy["galaxyFoundedDate"], clock),
                galaxySoldDate = ReadDate((string?)galaxy["galaxySoldDate"], clock),
                galaxyValue = galaxy["galaxyValue"] is { } value ? double.Parse(value.ToString(), CultureInfo.InvariantCulture) : 0,
            });
        }
        return galaxies;
    }

    /// <summary>The zero date goes without an offset: east of Greenwich it would lie before the first date there is.</summary>
    static string WriteDate(DateTime date, Clock clock)
    {
        string time = date.ToString(DateFormat, CultureInfo.InvariantCulture);
        if (date.Kind == DateTimeKind.Unspecified || date.Ticks == 0)
            return time;
        var offset = date - clock.ToUtc(date);
        return $"{time}{(offset < TimeSpan.Zero ? '-' : '+')}{offset:hh\\:mm}";
    }

    static DateTime ReadDate(string? text, Clock clock)
    {
        if (text is null)
            return default;
        if (text.EndsWith('Z'))
            return clock.ToLocal(ParseTime(text[..^1]));
        if (text.Length < OffsetLength || text[^OffsetLength] is not ('+' or '-'))
            return ParseTime(text);

        var time = ParseTime(text[..^OffsetLength]);
        var offset = TimeSpan.Parse(text[^OffsetLength..].TrimStart('+'), CultureInfo.InvariantCulture);
        return time.Ticks == 0 ? time : clock.ToLocal(new DateTime(Math.Clamp(time.Ticks - offset.Ticks, 0, DateTime.MaxValue.Ticks)));
    }

    static DateTime ParseTime(string text) => DateTime.ParseExact(text, DateFormat, CultureInfo.InvariantCulture);
}
