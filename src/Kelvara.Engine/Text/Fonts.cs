using System.Collections.Concurrent;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;

namespace Kelvara.Engine;

/// <summary>A letter of some typeface, with its advance at size 1. Glyph 0 means that no typeface has it.
/// A letter that only the system's fonts have is not <see cref="Own"/>: it may look different, or be missing, elsewhere.</summary>
readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance, bool Own = true);

/// <summary>Inter, and for Japanese, Korean and Chinese each one's own cut of Noto Sans CJK, all of which come with the game.</summary>
public static class Fonts
{
    const float MeasureSize = 256;

    // The regional cuts, in the order in which a language without its own looks through them.
    static readonly string[] Regions = ["JP", "KR", "SC", "TC"];

    static readonly Lazy<SKTypeface[]> Inter = new(LoadInter);
    static readonly Lazy<SKTypeface[][]> Cuts = new(() => Array.ConvertAll(Regions, LoadCut));
    static readonly ConcurrentDictionary<(int Letter, Weight Weight, string Language), Glyph> Glyphs = new();

    public static SKTypeface Typeface(Weight weight) => Inter.Value[(int)weight];

    /// <summary>Whether the game's own fonts have every letter of the text.</summary>
    public static bool CanShow(string text, string language) =>
        text.EnumerateRunes().All(letter => Find(letter.Value, Weight.Regular, language) is { Id: not 0, Own: true });

    /// <summary>The family that draws a letter in a language, or null when the game's fonts lack it.</summary>
    public static string? FamilyOf(int letter, string language) =>
        Find(letter, Weight.Regular, language) is { Id: not 0, Own: true } glyph ? glyph.Face.FamilyName : null;

    internal static Glyph Find(int letter, Weight weight, string language) =>
        Glyphs.GetOrAdd((letter, weight, letter < 0x2000 ? "" : language), key => Look(key.Letter, key.Weight, key.Language));

    static Glyph Look(int letter, Weight weight, string language)
    {
        var glyph = Measure(Typeface(weight), letter);
        if (glyph.Id != 0) return glyph;
        int bold = weight >= Weight.SemiBold ? 1 : 0;
        int own = Array.IndexOf(Regions, RegionOf(language));
        foreach (int region in Enumerable.Range(0, Regions.Length).OrderBy(region => region != own))
        {
            var found = Measure(Cuts.Value[region][bold], letter);
            if (found.Id != 0) return found;
        }
        // A name that the player typed may hold letters that no text of the game has: the system may still have them.
        var style = bold == 1 ? SKFontStyle.Bold : SKFontStyle.Normal;
        string[] languages = [language switch { "zh-Hans" => "zh-CN", "zh-Hant" => "zh-TW", "" => "en", _ => language }];
        lock (Inter)
        {
            return SKFontManager.Default.MatchCharacter(null, style, languages, letter) is { } face
                ? Measure(face, letter) with { Own = false }
                : glyph;
        }
    }

    static string RegionOf(string language) => language switch
    {
        "ja" => "JP",
        "ko" => "KR",
        "zh-Hans" => "SC",
        "zh-Hant" => "TC",
        _ => "",
    };

    // Cut down to the letters of the text tables by tools/fonts/subset.py.
    static SKTypeface[] LoadCut(string region) => Array.ConvertAll(["Regular", "Bold"], weight =>
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"fonts/NotoSans{region}-{weight}.otf")!;
        return SKTypeface.FromData(SKData.Create(stream));
    });

    static Glyph Measure(SKTypeface face, int letter)
    {
        using var font = new SKFont(face, MeasureSize) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };
        ushort id = font.GetGlyph(letter);
        return new(face, id, font.GetGlyphWidths([id])[0] / MeasureSize);
    }

    // The font package is an assembly with one resource: an index of (name, offset, size), and then the files.
    static SKTypeface[] LoadInter()
    {
        using var package = new PEReader(typeof(Fonts).Assembly.GetManifestResourceStream("InterPackage")!);
        var metadata = package.GetMetadataReader();
        var resource = metadata.ManifestResources.Select(metadata.GetManifestResource).First(r => metadata.GetString(r.Name).StartsWith('!'));
        var section = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress + (int)resource.Offset);
        byte[] bytes = section.GetReader(4, section.Length - 4).ReadBytes(section.GetReader().ReadInt32());

        using var index = new BinaryReader(new MemoryStream(bytes), Encoding.UTF8);
        int filesStart = index.ReadInt32() + 4;
        _ = index.ReadInt32();
        var files = Enumerable.Range(0, index.ReadInt32())
            .Select(_ => (Name: index.ReadString(), Offset: index.ReadInt32(), Size: index.ReadInt32()))
            .ToArray();
        return Array.ConvertAll(Enum.GetValues<Weight>(), weight =>
        {
            var file = files.First(file => file.Name.EndsWith($"Inter-{weight}.ttf", StringComparison.Ordinal));
            return SKTypeface.FromData(SKData.CreateCopy(bytes.AsSpan(filesStart + file.Offset, file.Size)));
        });
    }
}
