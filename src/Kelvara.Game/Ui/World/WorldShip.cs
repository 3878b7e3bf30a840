namespace Kelvara.Game;

/// <summary>A large ship at its place in the fleet: its hull, the glow of its engine, its button and its way of arriving.</summary>
public sealed class WorldShip : Node
{
    public WorldShip(Sounds sounds, Picture hull, float size, Vector2 home, Action onTap)
    {
        Position = home;
        View = new WorldSpaceshipButtonView(hull, size);
        Button = new WorldButton(View, size * 0.9f, onTap);
        var trail = new Trail { Thickness = size * 0.2f, Color = Theme.Info.WithAlpha(0.55f) }.At(0, -size * 0.38f);
        var engine = Glyph(WorldArt.Glow, Theme.Info, size * 0.4f).At(0, -size * 0.42f).Carrying(new AlphaAction(0.45f, 0.9f));
        var ghost = Pic(hull, size).Hidden();
        Add(trail, engine, View, ghost, Button);
        FlyInAnimation = new FlyInAnimation(sounds, this, ghost, trail);
    }

    public WorldSpaceshipButtonView View { get; }

    public WorldButton Button { get; }

    public FlyInAnimation FlyInAnimation { get; }

    /// <summary>Changes the hull, and the ghost that its arrival throws ahead.</summary>
    public void SetMainShipSprite(Picture hull)
    {
        View.SetMainShipSprite(hull);
        FlyInAnimation.SetMainShipSprite(hull);
    }
}
