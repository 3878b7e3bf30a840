/*
 * Lays out one text in three steps that must run in order: Shape turns it into letters measured at
 * size 1, Fit picks a size and breaks the letters into lines, and Draw paints them. Shape
 * invalidates the last fit, so Fit has to follow it before Size is read or Draw is called. Fit in
 * turn drops the key of the drawn runs, and Draw rebuilds them only when that key no longer
 * matches, so repeated frames reuse the same blobs.
 */
using System.Text;

namespace Kelvara.Engine;

/// <summary>Sets one text: finds its glyphs, breaks it into lines at the largest size that fits, and draws it.</summary>
sealed class TextLayout
{
    public const float LineHeight = 1.28f;

    // From the middle of a line down to its baseline, at size 1.
    const float Baseline = 0.364f;
    const string NeverFirst = "、。，．・：；？！ー々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ）」』】〉》〕％…～,.:;?!)%";
    const string NeverLast = "（「『【〈《〔($+×";

    /// <summary>
    /// Advance is the width of the letter's cell at size 1. It can differ from Glyph.Advance
    /// through tracking or even digits, and BuildRuns centres the glyph in the difference.
    /// </summary>
    readonly record struct Letter(int Code, Glyph Glyph, float Advance, Color? Color);

    readonly List<Letter> letters = [];
    readonly List<(int Start, int End, float Width)> lines = [];
    readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    TextStyle style = null!;
    float size, fittedWidth, fittedHeight;
    (float Width, float Side, int Letters)? drawnFor;

    public Vector2 Size { get; private set; }

    /// <summary>The height without the leading above the first line and below the last.</summary>
    public float InkHeight => Size.Y - size * (LineHeight - 1);

    public bool BrokeWord { get; private set; }

    /// <summary>
    /// Also true when a system font had to supply a letter.
    /// </summary>
    public bool LacksGlyphs { get; private set; }

    public void Shape(string text, TextStyle textStyle, bool rich, string language)
    {
        (style, fittedWidth, LacksGlyphs) = (textStyle, float.NaN, false);
        letters.Clear();
        var markup = new Markup();
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            // A tag that TryRead does not know stays in the text and is shown letter by letter.
            if (rich && markup.TryRead(ref rest)) continue;
            Rune.DecodeFromUtf16(rest, out var rune, out int used);
            rest = rest[used..];
            var weight = markup.Bold ? Weight.Bold : style.Weight;
            // A control character borrows the blank's glyph but keeps its own code, so EndOfLine
            // still sees '\n' and LacksGlyphs is not set by it.
            var glyph = Fonts.Find(Rune.IsControl(rune) ? ' ' : rune.Value, weight, language);
            float advance = style.EvenDigits && rune.Value is >= '0' and <= '9' ? Fonts.Find('0', weight, language).Advance * 0.97f : glyph.Advance;
            // The suffix of "31.00O" would pass for one more zero.
            if (rune.Value == 'O' && letters is [.., { Code: >= '0' and <= '9' }]) letters.Add(new(0x2009, Fonts.Find(' ', weight, language), 0.2f, markup.Color));
            letters.Add(new(rune.Value, glyph, advance + style.Tracking, markup.Color));
            LacksGlyphs |= glyph is { Id: 0 } or { Own: false };
        }
    }

    public void Fit(float width, float height)
    {
        // Shape leaves NaN in fittedWidth, which equals nothing, so the first call after it never
        // returns here.
        if (width == fittedWidth && height == fittedHeight) return;
        (fittedWidth, fittedHeight, drawnFor) = (width, height, null);
        float least = style.MinSize;
        size = style.Size;
        if (!style.Wraps)
        {
            // Unlimited width gives the natural width to scale from: 500 wide at size 40 with 400
            // of room gives size 32.
            Break(float.PositiveInfinity);
            if (Size.X > width + 0.01f) size = Math.Max(least, size * width / Size.X);
        }
        // Shrinks by 5% a step, as in 20, 19, 18.05, until no word is split and the height fits.
        // At the least size it stops even if the text still overflows.
        for (Break(width); (BrokeWord || InkHeight > height + 0.01f) && size > least; Break(width)) size = Math.Max(least, size * 0.95f);
    }

    public void Draw(Painter painter, SKRect bounds, float side, Color color, int visibleLetters)
    {
        if (letters.Count == 0) return;
        if (drawnFor != (bounds.Width, side, visibleLetters)) BuildRuns(painter, bounds.Width, side, visibleLetters);
        var canvas = painter.Prepare();
        // The block is centred on the canvas's y = 0; only the left edge and width of the bounds
        // are used.
        float top = -Size.Y / 2;
        foreach (var (blob, own) in runs)
        {
            if (style.Shadow) canvas.DrawText(blob, bounds.Left, top + size * 0.08f, painter.Brush(Color.Black.WithAlpha(color.A * 0.75f)));
            canvas.DrawText(blob, bounds.Left, top, painter.Brush(own?.WithAlpha(color.A) ?? color));
        }
    }

    void Break(float width)
    {
        lines.Clear();
        BrokeWord = false;
        float room = width / size + 0.01f, widest = 0;
        // Running up to and including letters.Count gives an empty text, or one ending in '\n',
        // its last empty line.
        for (int start = 0; start <= letters.Count;)
        {
            (int end, int next) = EndOfLine(start, room);
            float lineWidth = 0;
            for (int i = start; i < end; i++) lineWidth += letters[i].Advance;
            lines.Add((start, end, lineWidth * size));
            widest = Math.Max(widest, lineWidth * size);
            start = next;
        }
        Size = new(widest, lines.Count * size * LineHeight);
    }

    (int End, int Next) EndOfLine(int start, float room)
    {
        (int End, int Next)? lastBreak = null;
        float used = 0;
        for (int i = start; i < letters.Count; i++)
        {
            int code = letters[i].Code;
            if (code == '\n') return (i, i + 1);
            // The blank at a break belongs to neither line, so it adds no width.
            if (code == ' ') lastBreak = (i, i + 1);
            else if (i > start && CanBreakBetween(letters[i - 1].Code, code) && !StrandsUnit(i)) lastBreak = (i, i);
            used += letters[i].Advance;
            // A line takes at least one letter however narrow the room, or Break would never
            // advance.
            if (used <= room || code == ' ' || i == start) continue;
            BrokeWord |= lastBreak == null;
            return lastBreak ?? (i, i);
        }
        return (letters.Count, letters.Count + 1);
    }

    // "km/h" stays whole: a slash leaves no fewer than three letters for the next line.
    bool StrandsUnit(int i)
    {
        // "and/or" stays whole too, while "left/right" may break after the slash.
        if (letters[i - 1].Code != '/') return false;
        int end = i;
        while (end < letters.Count && end - i < 3 && Rune.IsLetter(new Rune(letters[end].Code))) end++;
        return end - i < 3;
    }

    // Chinese and Japanese break between any two letters but for their punctuation; Korean breaks at blanks, as we do.
    static bool CanBreakBetween(int before, int after) =>
        before != ' ' && (IsIdeographic(before) || IsIdeographic(after)
            ? !NeverFirst.Contains((char)after) && !NeverLast.Contains((char)before)
            : before is '-' or '/' or '\\' && Rune.IsLetter(new Rune(after)));

    /// <summary>
    /// Hangul syllables, U+AC00 to U+D7A3, lie outside these ranges, which is what leaves Korean to
    /// break at blanks.
    /// </summary>
    static bool IsIdeographic(int code) => code is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);

    void BuildRuns(Painter painter, float width, float side, int visibleLetters)
    {
        drawnFor = (width, side, visibleLetters);
        // The blobs hold native memory and belong to this layout, so they are freed before the
        // list forgets them.
        foreach (var run in runs) run.Blob.Dispose();
        runs.Clear();
        Color? color = letters[0].Color;
        for (int row = 0; row < lines.Count; row++)
        {
            // A side of 0 sets the line left, 0.5 centres it and 1 sets it right. The full line
            // width counts even when visibleLetters cuts it short, so letters stay put as more
            // appear.
            float x = (width - lines[row].Width) * side, y = ((row + 0.5f) * LineHeight + Baseline) * size;
            for (int i = lines[row].Start, end = Math.Min(lines[row].End, visibleLetters); i < end;)
            {
                int count = 1;
                while (i + count < end && letters[i + count].Glyph.Face == letters[i].Glyph.Face && letters[i + count].Color == letters[i].Color) count++;
                // A blob is painted with one brush, so a new colour must close the current blob
                // before more glyphs are allocated. A new face or line only adds a run to it.
                if (letters[i].Color != color) FinishRun(painter, color);
                color = letters[i].Color;
                var buffer = painter.Blobs.AllocateRawHorizontalRun(painter.Font(letters[i].Glyph.Face, size), count, y);
                for (int k = 0; k < count; k++, i++)
                {
                    buffer.Glyphs[k] = letters[i].Glyph.Id;
                    // Half the spare width goes before the glyph: a digit 0.4 wide in a cell of
                    // 0.6 moves right by 0.1 of the size.
                    buffer.Positions[k] = x + (letters[i].Advance - letters[i].Glyph.Advance) * size / 2;
                    x += letters[i].Advance * size;
                }
            }
        }
        FinishRun(painter, color);
    }

    void FinishRun(Painter painter, Color? color)
    {
        // Build yields null when nothing was allocated, as when visibleLetters is 0.
        if (painter.Blobs.Build() is { } blob) runs.Add((blob, color));
    }

    /// <summary>
    /// Tags do not nest: "/color" returns to the caller's colour, not to an enclosing tag's.
    /// </summary>
    struct Markup
    {
        public bool Bold;
        public Color? Color;

        /// <summary>Takes a tag from the front of the text, if one that we know stands there.</summary>
        public bool TryRead(ref ReadOnlySpan<char> text)
        {
            int end = text[0] == '<' ? text.IndexOf('>') : -1;
            if (end < 0) return false;
            var tag = text[1..end];
            if (tag is "b" or "/b") Bold = tag is "b";
            else if (tag is "/color") Color = null;
            else if (tag is "color=white") Color = Engine.Color.White;
            else if (tag.StartsWith("color=") && SKColor.TryParse(tag["color=".Length..].ToString(), out var color)) Color = color;
            else return false;
            text = text[(end + 1)..];
            return true;
        }
    }
}
