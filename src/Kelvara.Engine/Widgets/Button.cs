namespace Kelvara.Engine;

/// <summary>How a button looks, on and off. The ink colours its own caption and glyph.</summary>
public sealed record ButtonStyle(Skin? Skin, Color Ink, Skin? OffSkin, Color OffInk);

/// <summary>Anything that can be tapped or held. It holds whatever it shows.</summary>
public class Button : Box
{
    static readonly Skin Shine = new(Color.White.WithAlpha(0.09f));

    float heldFor;
    bool holdDone;
    Skin? shine;

    public Button(Action? onClick, params IEnumerable<Node?> children) : base(children) => (OnClick, TakesPointer) = (onClick, true);

    public Action? OnClick { get; set; }

    /// <summary>Runs once when a press has lasted <see cref="HoldTime"/>; that press is then no click.</summary>
    public Action? OnHold { get; set; }

    public float HoldTime { get; set; } = 0.5f;

    /// <summary>A button that is off still blocks what lies behind it.</summary>
    public bool Interactable { get; set => Restyle(ref field, value); } = true;

    public ButtonStyle? Style { get; set => Restyle(ref field, value); }

    public Label? Caption { get; init; }

    public Image? Glyph { get; init; }

    /// <summary>The text of its caption.</summary>
    public Words Text { set => Caption!.Text = value; }

    /// <summary>Whether it shrinks under a press and lights up under the pointer. Backdrops do not.</summary>
    public bool Responds { get; set; } = true;

    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    public bool IsBound => OnClick != null || OnHold != null || PressStarted != null || PressEnded != null;

    public event Action? PressStarted;

    public event Action<PressEnd>? PressEnded;

    /// <summary>It was pressed while it is off.</summary>
    public event Action? Refused;

    private protected override float PressScale =>
        !Responds ? 1 : IsPressed ? 1 - Math.Min(0.05f, 6 / Math.Max(1, Size.X)) : IsHovered && Interactable && Skin == null && Size.X < 130 ? 1.04f : 1;

    protected internal override void OnHover(bool over) => IsHovered = over;

    /// <summary>How far, in units, a press on it must move before the list or camera under it takes a drag; null for the usual distance.</summary>
    protected internal virtual float? DragThreshold(Node dragTaker) => null;

    protected internal override void OnPress(Vector2 point)
    {
        if (!Interactable)
        {
            Refused?.Invoke();
            return;
        }
        (IsPressed, heldFor, holdDone) = (true, 0, false);
        PressStarted?.Invoke();
    }

    protected internal override void OnRelease(PressEnd end)
    {
        if (!IsPressed) return;
        IsPressed = false;
        PressEnded?.Invoke(end);
        if (end == PressEnd.Inside && Interactable && !holdDone) OnClick?.Invoke();
    }

    internal void CountHold(float seconds)
    {
        if (!IsPressed || holdDone || OnHold == null || (heldFor += seconds) < HoldTime) return;
        holdDone = true;
        if (Interactable) OnHold();
    }

    protected override bool Describe(ref HashCode look)
    {
        look.Add(!Responds || !IsHovered || !Interactable || Skin == null);
        return base.Describe(ref look);
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (!Responds || !IsHovered || !Interactable || Skin == null) return;
        if (shine?.Radius != Skin.Radius) shine = Shine with { Radius = Skin.Radius };
        painter.Draw(shine, Rect, Color.White);
    }

    void Restyle<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value)) return;
        store = value;
        if (Style == null) return;
        Skin = Interactable ? Style.Skin : Style.OffSkin;
        Caption?.Color = Interactable ? Style.Ink : Style.OffInk;
        Glyph?.Color = Interactable ? Style.Ink : Style.OffInk;
    }
}
