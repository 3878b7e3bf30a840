namespace Kelvara.Game;

/// <summary>The layers of the interface, from back to front. Tooltips lie over all, so that a screen that blocks the rest can still say why.</summary>
public enum Layer { World, Hud, PlanetSheet, TabPanel, TopBar, Popup, BottomBar, Modal, Guide, Reward, Overlay, Blocking, System, Tip }

/// <summary>One container for each layer, as large as the interface column.</summary>
public sealed class Layers
{
    readonly Box[] layers = [.. Enum.GetValues<Layer>().Select(layer => Stack().Id($"{layer}"))];

    public Layers(Screen screen)
    {
        screen.Background = Theme.Space;
        screen.Root.Add(layers);
    }

    public Box this[Layer layer] => layers[(int)layer];

    /// <summary>The screens that are open, from back to front. Bars, notices and the guide are not among them.</summary>
    public IEnumerable<View> OpenScreens => layers.SelectMany(layer => layer.Children).OfType<View>().Where(IsOpenScreen);

    /// <summary>The open screen in front of the others. It is read every frame, so it walks the layers without a query.</summary>
    public View? Front
    {
        get
        {
            for (int layer = layers.Length - 1; layer >= 0; layer--)
            {
                var views = layers[layer].Children;
                for (int i = views.Count - 1; i >= 0; i--)
                {
                    if (views[i] is View view && IsOpenScreen(view)) return view;
                }
            }
            return null;
        }
    }

    static bool IsOpenScreen(View view) =>
        view is { Active: true } and (Sheet or Popup or FullScreen or Modal or PickHint or { Layer: Layer.Modal or Layer.Reward });
}

/// <summary>The behaviour of a screen. Its view is made once, and starts hidden.</summary>
public abstract class Panel<TView> : GameComponent where TView : View
{
    public TView View => field ??= Mount(CreateView());

    public override void Build() => _ = View;

    protected abstract TView CreateView();

    /// <summary>Puts a view in its layer: the main one, or a dialog that belongs to it.</summary>
    protected T Mount<T>(T view) where T : View
    {
        game.Layers[view.Layer].Add(view);
        return view;
    }
}

/// <summary>The layout of a screen. When shown, it comes to the front of its layer.</summary>
public abstract class View : Box
{
    protected View(Layer layer) => (Layer, Active) = (layer, false);

    public Layer Layer { get; }

    protected virtual Node Content { set => Add(value); }

    protected override void OnShown() => BringToFront();

    /// <summary>Plays the opening motion. The screen works from its first frame; only its look lags.</summary>
    private protected static void Enter(Node node, Action<float> pose)
    {
        node.KillTweens(complete: true);
        pose(0);
        node.Animate(Theme.OpenSeconds, pose).Ease(Ease.OutCubic).RealTime();
    }

    private protected static void RiseIn(Node node) => Enter(node, t => (node.Position, node.Alpha) = (new(0, 60 * (1 - t)), 0.4f + 0.6f * t));

    private protected static void PopIn(Node node) => Enter(node, t => (node.Scale, node.Alpha) = (new(0.9f + 0.1f * t), 0.4f + 0.6f * t));
}

/// <summary>A panel that rises from the bottom bar and leaves the world live above it. It is as tall as its content.</summary>
public abstract class Sheet : View
{
    double hiddenAt = -1;

    protected Sheet(Layer layer = Layer.TabPanel) : base(layer) =>
        this.Skin(Skins.Sheet).Padding(Theme.Gutter, 14).Margin(0, Theme.TopBarHeight, 0, Theme.BottomBarHeight).AlignY(Align.End).Blocking();

    protected override void OnShown()
    {
        base.OnShown();
        // Closed and opened again in one go, as for the next planet, it never left.
        if (Stage.RealTime != hiddenAt) RiseIn(this);
    }

    protected override void OnHidden() => hiddenAt = Stage.RealTime;
}

/// <summary>A card in the middle of the screen, as tall as its content.</summary>
public abstract class Popup : View
{
    protected Popup(Layer layer = Layer.Popup) : base(layer) =>
        this.Skin(Skins.Popup).Padding(20).Margin(24, Theme.TopBarHeight + 8, 24, Theme.BottomBarHeight + 12).AlignY(Align.Center).Blocking();

    protected override void OnShown()
    {
        base.OnShown();
        PopIn(this);
    }
}

/// <summary>A panel that fills the room between the two bars, and hides and blocks the world across the whole window.</summary>
public abstract class FullScreen : View
{
    protected FullScreen(Layer layer = Layer.TabPanel) : base(layer)
    {
        Opaque = true;
        this.Holding(Stack().Skin(new(Theme.Sheet)).Blocking().SpanWindow()).Padding(Theme.Gutter, Theme.TopBarHeight + 4, Theme.Gutter, Theme.BottomBarHeight + 8);
    }
}

/// <summary>A card over a dimmed window. Nothing behind it can be reached until it is answered.</summary>
public abstract class Modal : View
{
    readonly Box card = Stack().Skin(Skins.Popup).Padding(20).Margin(24, 48).AlignY(Align.Center);

    protected Modal(Layer layer = Layer.Modal, Skin? backdrop = null) : base(layer) =>
        Add(Stack().Skin(backdrop ?? Skins.Dim).Blocking().SpanWindow(), card);

    protected override Node Content { set => card.Add(value); }

    /// <summary>The card that the player reads, which the dimmed backdrop around it is not.</summary>
    public Node Card => card;

    protected override void OnShown()
    {
        base.OnShown();
        PopIn(card);
    }
}

/// <summary>A card above the bottom bar that says what to pick in the world, which stays live.</summary>
public abstract class PickHint : View
{
    protected PickHint() : base(Layer.TabPanel) =>
        this.Skin(Skins.Popup with { Edge = Theme.Info }).Padding(16).Margin(Theme.Gutter, Theme.BottomBarHeight + 12).AlignY(Align.End).Blocking();

    protected override void OnShown()
    {
        base.OnShown();
        PopIn(this);
    }
}
