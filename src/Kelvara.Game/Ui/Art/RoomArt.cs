namespace Kelvara.Game;

/// <summary>A look into each room, four wide by three high.</summary>
public static class RoomArt
{
    /// <summary>The galaxy that is sold to pay for them.</summary>
    public static readonly Picture Galaxy = Art.Get("rooms/galaxy");

    static readonly Picture[] roomSprites =
    [
        .. new[]
        {
            "drill-bay", "engine-room", "cargo-hold", "foundry", "machine-shop", "parts-depot", "science-deck", "lounge", "rover-garage",
            "night-watch", "seed-vault", "ore-washery", "pattern-loft", "showroom", "training-deck", "trading-floor", "embassy",
            "assay-office", "surge-lookout", "surge-array", "surge-observatory",
        }.Select(name => Art.Get($"rooms/{name}")),
    ];

    public static Picture Of(int room) => roomSprites[room];

    public static Image Frame(float width, int room = 0) => new Image(Of(room)).Size(width, width * 0.75f);
}
