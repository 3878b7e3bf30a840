namespace Kelvara.Game;

/// <summary>One tab of the bottom bar. While it is disabled it wears a padlock, which rattles when tapped.</summary>
public sealed class BottomTab : Box
{
    static readonly Skin Lit = new(Theme.Info.WithAlpha(0.24f)) { FillTo = Theme.Info.WithAlpha(0.02f) };

    // With a plate, even a clear one, the button shines under the pointer instead of growing out of the bar.
    static readonly Skin Unlit = new(Color.Clear);

    readonly Picture icon;
    readonly Image glyph = Pic(null, 28);
    readonly Box highlight = Stack(Stack().Height(3).Skin(new(Theme.Info)).AlignY(Align.Start)).Skin(Lit);
    readonly Badge badge = new();
    readonly HintArrow arrow = new();
    readonly Label name;
    readonly Button button;

    public BottomTab(string id, Picture icon, Term title, Action onClick)
    {
        this.icon = icon;
        name = Small(title).Centered();
        button = new Button(onClick, Column(Stack(glyph, badge.At(15, -6)).Size(28), name).Gap(6).Justify(Align.Center).Items(Align.Center))
            .Skin(Unlit).Padding(2, 2, 2, 0).Id(id);
        button.Refused += () => glyph.Shake(24);
        this.Holding(highlight, button, arrow).Grow();
        Refresh();
    }

    /// <summary>The part that takes the presses.</summary>
    public Button Control => button;

    public bool Interactable
    {
        get => button.Interactable;
        set
        {
            button.Interactable = value;
            Refresh();
        }
    }

    /// <summary>Its panel is open.</summary>
    public bool Selected
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Its hint arrow is wanted. It is drawn only while nothing stands above the bar, where it would lie over a sheet's buttons.</summary>
    public bool Arrow
    {
        get;
        set
        {
            field = value;
            arrow.Active = value && !ArrowCovered;
        }
    }

    /// <summary>A sheet stands on the bar, over the place where the arrow would bob.</summary>
    public bool ArrowCovered
    {
        get;
        set
        {
            field = value;
            arrow.Active = Arrow && !value;
        }
    }

    /// <summary>The number on its red dot; none hides the dot, and so does the padlock.</summary>
    public int Badge
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    void Refresh()
    {
        highlight.Active = Selected;
        badge.Count = Interactable ? Badge : 0;
        glyph.Picture = Interactable ? icon : Icon.Lock;
        glyph.Color = name.Color = Selected ? Theme.Info : Interactable ? Theme.Quiet : Theme.Quiet.WithAlpha(0.42f);
    }
}
