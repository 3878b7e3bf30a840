/*
 * Builds the manager pack popup: portrait, stars, dark matter, two rows of choice tiles, and a
 * paid and a free button. A tile stores its position in the shared
 * IntSelect.managerPackBonusSelectInt and then calls the panel's select method for its row.
 * ShowChoices takes the choices back in and repaints both rows through Mark, which also colours
 * the preview labels.
 */
namespace Kelvara.Game;

/// <summary>The pack's robot, and a row of tiles for each of its two bonuses.</summary>
public sealed class ManagerPackView : Popup
{
    public static readonly Picture Robot = CrewArt.Portrait(CrewArt.RobotFace, CrewArt.RobotHat, ManagerClass.Miner);

    public readonly Label managerPack1stBonusText = Strong().RightAligned(), managerPack2ndBonusText = Strong().RightAligned();
    public readonly Button paidButton, freeButton;

    /// <summary>
    /// A tile's position is its bonus kind. Mark compares indexes on that basis, so the order must
    /// not change on its own.
    /// </summary>
    readonly Button[] classTiles, buffTiles;

    public ManagerPackView(ManagerPackPanel panel)
    {
        var game = panel.game;
        // Take keeps the class names before index ManagerClass.Hired, so classes from that index
        // on get no tile.
        classTiles = Tiles(game, "pack-class", CrewArt.ClassNames.Take(ManagerClass.Hired), panel.ManagerPack1stBonusSelect);
        buffTiles = Tiles(game, "pack-buff", SecondBuff.Labels, panel.ManagerPack2ndBonusSelect);
        Content = Column(
            Header(Terms.Managers.PackTitle, panel.ManagerPackClose, "pack-manager-close"),
            Row(
                new ManagerPortrait(136).Size(148).With(portrait => portrait.ShowStranger(ManagerClass.Pilot, Robot)),
                Column(
                    Title(ManagerHiring.PackManagerName),
                    new StarRow(20) { Stars = ManagerHiring.PackStars },
                    Quiet(Terms.Managers.PackTeaser),
                    Row(Pic(Icon.DarkMatter, 24), Figure($"+ {ManagerHiring.PackDarkMatter}").Color(Theme.DarkMatter)).Gap(6)).Gap(6).Grow()).Gap(16),
            Column(StatLine(Terms.Managers.PlanetBonus, managerPack1stBonusText), Grid(classTiles.Length, classTiles).Gap(6)),
            Column(StatLine(Terms.Managers.SecondBonus, managerPack2ndBonusText), Grid(buffTiles.Length, buffTiles).Gap(6)),
            TextButton("", game.Purchaser.BuyNonConsumable4).Id("pack-manager-buy").As(out paidButton),
            TextButton(Terms.Common.Free, panel.ManagerPackPurchaseFree).Id("pack-manager-free").As(out freeButton)).Gap(16);
    }

    public void ShowChoices(int? first, int? second)
    {
        Mark(classTiles, first, managerPack1stBonusText);
        Mark(buffTiles, second, managerPack2ndBonusText);
    }

    static void Mark(Button[] tiles, int? chosen, Label preview)
    {
        // With null chosen, no index matches, so the label falls back to Theme.Text and each tile
        // to the plain card. With 1 chosen, tile 1 alone gets the accent and an edge in its bonus
        // colour.
        preview.Color = chosen is { } choice ? CrewArt.Bonus(choice).Color : Theme.Text;
        for (var kind = 0; kind < tiles.Length; kind++)
            tiles[kind].Skin = kind == chosen ? Skins.Accent(preview.Color) with { Edge = preview.Color, EdgeWidth = 2 } : Skins.Card;
    }

    static Button[] Tiles(GameScene game, string id, IEnumerable<Term> names, Action select) =>
    [
        .. names.Select((name, kind) => CardButton(
            () =>
            {
                // Must be stored before select runs, since select takes no argument. Both rows
                // write this same field, so only the method called tells which bonus was picked.
                game.IntSelect.managerPackBonusSelectInt = kind;
                select();
            },
            Column(Glyph(CrewArt.Bonus(kind).Icon, CrewArt.Bonus(kind).Color, 28), Caption(name).Centered()).Gap(4)).Padding(3, 8).Id($"{id}-{kind}")),
    ];
}
