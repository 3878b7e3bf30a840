namespace Kelvara.Game;

/// <summary>What the colour of a side button says: nothing, something is on, something can be claimed, something is pressing.</summary>
public enum ButtonTone { Plain, Lit, Ready, Alert }

/// <summary>A button at the side of the main screen, with room for a badge, a short figure and a hint arrow.</summary>
public sealed class SideButton : Box
{
    // The gap is wide enough for the guide's box to cover an arrow or a note whole.
    const float Reach = 190, Gap = 14;

    readonly Color? ownColor;
    readonly Image glyph;
    readonly Label caption = new Label(TextStyles.Small with { Size = 11 }).Centered().Hidden();
    readonly Box halo = Stack().Float(Align.Stretch, Align.Stretch).Margin(-3).Carrying(new Glow()).Hidden();
    readonly Badge badge = new();
    readonly Button button;
    readonly RowBox beside;
    readonly SideArrow arrow;

    /// <summary>A button with a colour of its own is an offer, and glows for as long as it shows.</summary>
    public SideButton(string id, Picture icon, Action onClick, bool onRight = false, Color? color = null)
    {
        ownColor = color;
        glyph = Pic(icon, 24);
        arrow = new(onRight);
        button = new Button(onClick, Column(glyph, caption).Gap(0).Justify(Align.Center).Items(Align.Center)).Id(id).Carrying(new ButtonPop());
        beside = Row(arrow).Gap(10).Width(Reach).Justify(onRight ? Align.End : Align.Start)
            .Float(onRight ? Align.End : Align.Start, Align.Center).At((onRight ? -1 : 1) * (Theme.Target + Gap), 0);
        this.Holding(halo, button, badge, beside).Size(Theme.Target);
        Restyle();
    }

    /// <summary>A mark without a number: something here wants a look.</summary>
    public bool Dot
    {
        get;
        set
        {
            field = value;
            RefreshBadge();
        }
    }

    public int Count
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshBadge();
        }
    }

    /// <summary>A figure of five letters or so under the icon, such as a timer.</summary>
    public string Caption
    {
        get => caption.Value;
        set
        {
            caption.Text = value;
            caption.Active = value != "";
            glyph.Width = glyph.Height = caption.Active ? 21 : 24;
        }
    }

    public bool Arrow
    {
        get => arrow.Active;
        set => ShowHint(arrow, value);
    }

    public ButtonTone Tone
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Restyle();
        }
    }

    /// <summary>The arrow and the notes beside the button, on the side that faces the galaxy; each is shown only while it has something to say.</summary>
    public IReadOnlyList<Node> Hints => beside.Children;

    /// <summary>Puts a note on the side that faces the galaxy.</summary>
    public void AddNote(Node note) => beside.Insert(beside.Justify == Align.End ? 0 : 1, note);

    /// <summary>Shows or hides its arrow or its note. The button glows meanwhile, because the guide's box may cover them.</summary>
    public void ShowHint(Node hint, bool shown)
    {
        if (hint.Active == shown) return;
        hint.Active = shown;
        Restyle();
    }

    void RefreshBadge()
    {
        badge.Active = Dot || Count > 0;
        if (badge.Active) badge.Text = Count > 0 ? Count.ToString() : "!";
    }

    void Restyle()
    {
        bool hinted = beside.Children.Any(hint => hint.Active);
        var color = Tone switch
        {
            ButtonTone.Lit => Theme.Info,
            ButtonTone.Ready => Theme.Go,
            ButtonTone.Alert => Theme.Danger,
            _ => hinted ? Theme.Cash : ownColor,
        };
        button.Skin = color is { } accent ? Skins.Accent(accent) : Skins.Card;
        glyph.Color = color ?? Theme.Text;
        halo.Skin = new(glyph.Color.WithAlpha(0.35f)) { Radius = Theme.CardRadius + 3 };
        halo.Active = hinted || ownColor != null || Tone == ButtonTone.Ready;
        badge.Skin = Skins.Solid(Tone == ButtonTone.Ready ? Theme.Go : Theme.Danger);
    }
}
