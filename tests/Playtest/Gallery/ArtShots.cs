/*
 * Lays out the game's pictures in grids, one family to a shot. The cells are drawn from the fields
 * of Icon, the art list and the resource and skin tables, so a new entry there appears without a
 * change here. Show then puts the finished grid on the system layer of the running game.
 */
using System.Reflection;

namespace Kelvara.Testing;

/// <summary>Every icon and every resource, side by side.</summary>
public sealed class ArtShots : IShots
{
    /// <summary>
    /// IsItem splits the resources, so a row lands in exactly one of the two resource shots.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("art-icons", Progress.New, play => Show(play, 10, Icons.Concat(Portraits).Select(icon => Pic(icon, 32)))),
        new("art-ores-and-alloys", Progress.New, play => Show(play, 6, Resources.Where(id => !Resource.IsItem(id)).Select(Tile))),
        new("art-items", Progress.New, play => Show(play, 5, Resources.Where(Resource.IsItem).Select(Tile))),
        new("art-skins", Progress.New, play => Show(play, 5, SkinTable.Rows.Select(skin => Pic(skin.Sprite, 96)))),
    ];

    /// <summary>
    /// The cast fails if a public static field of Icon holds anything but a Picture.
    /// </summary>
    static IEnumerable<Picture> Icons =>
        typeof(Icon).GetFields(BindingFlags.Public | BindingFlags.Static).Select(icon => (Picture)icon.GetValue(null)!);

    static IEnumerable<Picture> Portraits => Art.All.Where(picture => picture.Name.StartsWith("guide/", StringComparison.Ordinal));

    static IEnumerable<int> Resources => ResourceTable.Rows.Select(row => row.Id);

    static Node Tile(int id) => Column(Pic(ResourceArt.Of(id), 48), Caption(ResourceNames.Of(id)).Centered()).Gap(2);

    static void Show(Playtest play, int columns, IEnumerable<Node> cells) =>
        play.Game.Layers[Layer.System].Add(Stack(Grid(columns, cells)).Skin(new(Theme.Sheet)).Padding(12));
}
