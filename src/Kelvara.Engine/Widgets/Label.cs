namespace Kelvara.Engine;

public enum Weight { Regular, Medium, SemiBold, Bold }

/// <summary>How text is set. A style that wraps breaks lines first and shrinks last; one that does not shrinks first.</summary>
public sealed record TextStyle(float Size, Weight Weight, Color Color, bool Wraps = false)
{
    /// <summary>Gives every digit the same width, so that a running figure stands still.</summary>
    public bool EvenDigits { get; init; }

    /// <summary>Extra room after each letter, as a share of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>A dark copy behind the letters, for text over the world.</summary>
    public bool Shadow { get; init; }

    public float MinSize => Size >= 11 ? 11 : Size * 0.7f;
}

/// <summary>Text that wraps or shrinks to its room. It knows the markup &lt;b&gt; and &lt;color=#RRGGBB&gt;.</summary>
public class Label : Node
{
    readonly TextLayout layout = new();
    Words words;
    bool shaped;

    public Label(TextStyle style, Words text = default)
    {
        (Style, Color) = (style, style.Color);
        Text = text;
    }

    public TextStyle Style { get; }

    /// <summary>A string, or a term that then follows the language. Setting what it already says costs nothing.</summary>
    public Words Text
    {
        get => words;
        set
        {
            words = value;
            string text = value.In(Stage?.Texts);
            if (text == Said && Stage != null) return;
            (Said, shaped) = (text, false);
            Invalidate();
        }
    }

    /// <summary>What it says now, markup included.</summary>
    public string Value => words.In(Stage?.Texts);

    public bool Rich { get; set; } = true;

    /// <summary>The language whose letters it draws, where that is not the game's: a language's name is set in its own.</summary>
    public string? Language
    {
        get;
        set
        {
            if (field == value) return;
            (field, shaped) = (value, false);
            Invalidate();
        }
    }

    public Align TextAlign { get; set => Change(ref field, value); }

    /// <summary>Shows only the first so many letters, in the places that they have in the whole text.</summary>
    public int VisibleLetters { get; set; } = int.MaxValue;

    /// <summary>The room that the letters take.</summary>
    public Vector2 TextSize => layout.Size;

    /// <summary>Whether the text is larger than its bounds even at its smallest, or had to break inside a word.</summary>
    public bool Overflows => layout.BrokeWord || layout.Size.X > Size.X + 0.6f || layout.InkHeight > Size.Y + 0.6f;

    public bool LacksGlyphs => layout.LacksGlyphs;

    /// <summary>Where the letters are, in its own space.</summary>
    public SKRect TextRect => SKRect.Create(Rect.Left + (Size.X - layout.Size.X) * Side, -layout.InkHeight / 2, layout.Size.X, layout.InkHeight);

    string Said { get; set; } = "";

    float Side => TextAlign switch
    {
        Align.Center => 0.5f,
        Align.End => 1,
        _ => 0,
    };

    internal void ForgetText() => shaped = false;

    protected override Vector2 MeasureContent(float width)
    {
        Fit(width, Height ?? MaxHeight);
        // A line that had to shrink keeps its height, so that its neighbours stay where they are.
        return layout.Size with { Y = Math.Max(layout.Size.Y, Style.Size * TextLayout.LineHeight) };
    }

    protected override void ArrangeChildren()
    {
        Fit(Size.X, Size.Y);
        base.ArrangeChildren();
    }

    // Neither a string nor the style changes in place, so each one's hash is worked out once: the look of every label on
    // the screen is asked in every frame.
    string? hashedText;
    int textHash;
    int? styleHash;

    protected override bool Describe(ref HashCode look)
    {
        var text = shaped ? Said : Value;
        if (!ReferenceEquals(text, hashedText)) (hashedText, textHash) = (text, text.GetHashCode());
        look.Add(textHash);
        look.Add(HashCode.Combine(styleHash ??= Style.GetHashCode(), Rich, Language ?? Stage?.Texts.Current.Code, TextAlign, VisibleLetters, shaped));
        return true;
    }

    protected override void Draw(Painter painter)
    {
        Fit(Size.X, Size.Y);
        layout.Draw(painter, Rect, Side, Color, VisibleLetters);
    }

    void Fit(float width, float height)
    {
        if (!shaped) layout.Shape(Said = Value, Style, Rich, Language ?? Stage?.Texts.Current.Code ?? "en");
        shaped = true;
        layout.Fit(width, height);
    }
}
