/*
 * Gathers the pictures, text styles, tag skins and press tint that views of the galaxy share, as
 * static fields set once when the class is initialised. Pictures are looked up by a text key that
 * the compiler can't check, so a renamed asset needs its key changed here too.
 */
namespace Kelvara.Game;

/// <summary>The small pictures and the lettering of the galaxy. Sizes are in world units.</summary>
public static class WorldArt
{
    public static readonly Picture CargoShip = Art.Get("world/cargo-ship");
    public static readonly Picture MothershipRing = Art.Get("world/mothership-ring");
    public static readonly Picture StationOuter = Art.Get("world/station-outer");
    public static readonly Picture StationInner = Art.Get("world/station-inner");
    public static readonly Picture StationHub = Art.Get("world/station-hub");
    public static readonly Picture Manager = Art.Get("world/manager");
    public static readonly Picture Surge = Art.Get("world/surge");
    public static readonly Picture ColonyButton = Art.Get("world/colony-button");
    public static readonly Picture ColonyState = Art.Get("world/colony-state");
    public static readonly Picture Asteroid = Art.Get("world/asteroid");
    public static readonly Picture SpecialAsteroid = Art.Get("world/asteroid-special");
    public static readonly IReadOnlyList<Picture> Asteroids =
        [Art.Get("world/asteroid-cratered"), Art.Get("world/asteroid-rusty"), Art.Get("world/asteroid-icy")];
    public static readonly IReadOnlyList<Picture> Debris = [Art.Get("world/debris-satellite"), Art.Get("world/debris-hull")];
    public static readonly Picture Glow = Art.Get("world/glow");
    public static readonly Picture Flash = Art.Get("world/flash");
    public static readonly Picture Halo = Art.Get("world/halo");

    /// <summary>
    /// Text sizes are world units, so lettering grows and shrinks with the zoom. At the camera's
    /// starting size of 40, with a lens of 1, the window is 80 units high and this text takes about
    /// 1.3% of it.
    /// </summary>
    public static readonly TextStyle NameStyle = new(1.05f, Weight.SemiBold, Color.Hex(0xC9D4F2)) { Tracking = 0.12f, Shadow = true };
    public static readonly TextStyle PriceStyle = new(1.25f, Weight.Bold, Theme.Cash);
    public static readonly TextStyle CountStyle = new(1.3f, Weight.Bold, Theme.Text) { EvenDigits = true };

    /// <summary>
    /// The with expression makes a copy, so the thinner edge does not reach other users of
    /// Skins.Pill.
    /// </summary>
    public static readonly Skin PriceTag = Skins.Pill with { EdgeWidth = 0.09f };
    public static readonly Skin AffordablePriceTag = Skins.Solid(Theme.Go);
    /// <summary>
    /// At 0.78 alpha a little of the galaxy still shows through the tag.
    /// </summary>
    public static readonly Skin CountTag = Skins.Solid(Theme.Space.WithAlpha(0.78f));

    /// <summary>The tint of something that is being pressed.</summary>
    public static readonly Color Pressed = Color.Hex(0x9FB4E0);
}
