namespace Kelvara.Game;

/// <summary>The one backdrop that lies just behind a pop-up and closes it when the player taps outside.</summary>
public sealed class ClosingPanelTransparentBackground : GameComponent
{
    readonly Box shade = Stack().Skin(Skins.Shade).Float(Align.Stretch, Align.Stretch).Margin(0, 0, 0, -Theme.BottomBarHeight);
    readonly Button backdrop;
    Node? wrapped;
    Action? onClose;

    public ClosingPanelTransparentBackground() =>
        backdrop = new Button(OnPointerClick, shade) { Responds = false }.SpanWindow().Id("backdrop").Hidden();

    public bool IsShown => backdrop.Shown;

    /// <summary>Only the last wrap holds: a panel gets the backdrop back by being wrapped again.</summary>
    public void WrapPanel(Node panel, Action close)
    {
        (wrapped, onClose) = (panel, close);
        if (panel.Attached<Watcher>() == null) panel.Attach(new Watcher(this));
        shade.Active = panel is Popup;

        // The tabs stay in reach. Under the bar it can cover the corners that a wide window has beside them; over it, it stops short.
        backdrop.Margin(0, 0, 0, panel is View { Layer: < Layer.BottomBar } ? 0 : Theme.BottomBarHeight);
        backdrop.PlaceBehind(panel);
        Refresh();
    }

    public void Close()
    {
        (wrapped, onClose) = (null, null);
        Refresh();
    }

    void OnPointerClick()
    {
        var close = onClose;
        Close();
        close?.Invoke();
    }

    // Many panels hide without dropping the backdrop, which must not swallow the next tap.
    void Refresh() => backdrop.Active = wrapped is { Shown: true };

    sealed class Watcher(ClosingPanelTransparentBackground owner) : Attachment
    {
        protected override void OnShown() => owner.Refresh();

        protected override void OnHidden() => owner.Refresh();
    }
}
