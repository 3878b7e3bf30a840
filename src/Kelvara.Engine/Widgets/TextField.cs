/*
 * Holds one line of text that is typed and erased in whole text elements, so a letter with its
 * accents goes in or out as one. Type and Erase work out the new text and hand it to Edit, which
 * stores it and then runs OnChanged; setting Value directly changes the text without that
 * callback. A tap takes the keyboard focus, which Draw checks before it paints the caret.
 */
using System.Globalization;

namespace Kelvara.Engine;

/// <summary>One line that the player types into.</summary>
public sealed class TextField : Button
{
    readonly Label label, hint;

    public TextField(TextStyle style, Words placeholder) : base(null)
    {
        label = new Label(style) { Rich = false };
        hint = new Label(style, placeholder) { Alpha = 0.4f };
        Add(hint, label);
        (Responds, OnClick) = (false, () => Stage.Input.Focus = this);
    }

    public int MaxLength { get; set; } = 64;

    /// <summary>Runs after each key that changes the text.</summary>
    public Action? OnChanged { get; set; }

    /// <summary>Runs when the player presses Enter or taps elsewhere.</summary>
    public Action? OnEndEdit { get; set; }

    public string Value
    {
        get;
        set
        {
            label.Text = field = value ?? "";
            hint.Active = field == "";
        }
    } = "";

    internal void Type(string typed)
    {
        var letters = StringInfo.GetTextElementEnumerator(typed);
        string text = Value;
        // MaxLength counts UTF-16 units. With 63 of 64 used, an emoji of two units ends the loop,
        // and whatever was typed after it is dropped too.
        while (letters.MoveNext() && text.Length + letters.GetTextElement().Length <= MaxLength)
        {
            if (!char.IsControl(letters.GetTextElement()[0])) text += letters.GetTextElement();
        }
        Edit(text);
    }

    internal void Erase()
    {
        // The last start index marks where the final text element begins. Empty text has no such
        // index, hence the check.
        if (Value != "") Edit(Value[..StringInfo.ParseCombiningCharacters(Value)[^1]]);
    }

    // The caret blinks while it has the keyboard.
    protected override bool Describe(ref HashCode look) => base.Describe(ref look) && Stage.Input.Focus != this;

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        // The caret is drawn for the first 0.6 of each second.
        if (Stage.Input.Focus != this || Stage.RealTime % 1 > 0.6) return;
        float x = Inner.Left + label.TextSize.X + 2, half = label.Style.Size * 0.6f;
        painter.Line(new(x, -half), new(x, half), 1.5f, label.Color);
    }

    void Edit(string text)
    {
        // Input that adds nothing, such as typing into a full field, must not run OnChanged.
        if (text == Value) return;
        Value = text;
        OnChanged?.Invoke();
    }
}
