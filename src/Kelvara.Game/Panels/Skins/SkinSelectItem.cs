/*
 * Draws one skin as a tile and keeps its look in step with the skin it holds and whether it is
 * selected. init sets Shows first and then calls SetSelected, which reads Shows to choose the
 * frame. A null skin means locked: the padlock replaces the picture and the tile cannot be
 * pressed.
 */
namespace Kelvara.Game;

/// <summary>One skin in a grid: its picture and name, or a lock.</summary>
public sealed class SkinSelectItem : Button
{
    readonly Image _shipIcon;
    readonly Label _shipName = Small().Centered();
    readonly Node padlock = Glyph(Icon.Lock, Theme.DisabledInk.WithAlpha(0.6f), 26).Float(Align.Center, Align.Center);
    readonly Node _selectedGlowIcon = Stack(Glyph(Icon.Check, Theme.DarkInk, 14))
        .Size(20).Skin(Skins.Solid(Theme.Info)).Margin(5).Float(Align.End, Align.Start).Hidden();

    public SkinSelectItem(float pictureSize, Action onClick) : base(onClick)
    {
        _shipIcon = Pic(null, pictureSize).AlignX(Align.Center);
        this.Holding(Column(Stack(_shipIcon).Height(pictureSize), _shipName.Height(16)).Gap(2), padlock, _selectedGlowIcon).Padding(4, 8, 4, 6);
    }

    /// <summary>Nothing while it is locked.</summary>
    public SkinConfiguration? Shows { get; private set; }

    /// <summary>
    /// The check mark's visibility is the selection state; there is no second field to keep in
    /// step.
    /// </summary>
    public bool IsSelected => _selectedGlowIcon.Active;

    public void init(SkinConfiguration? skin)
    {
        (Shows, _shipIcon.Picture, _shipName.Text) = (skin, skin?.Sprite, skin?.Name ?? "");
        (Interactable, _shipIcon.Active, padlock.Active) = (skin != null, skin != null, skin == null);
        // Must follow the assignment of Shows. It also drops any earlier selection, so a caller
        // marks the selected tile again after init.
        SetSelected(false);
    }

    public void CloseSkinSelect() => Active = false;

    public void SetSelected(bool selected)
    {
        _selectedGlowIcon.Active = selected;
        // Locked goes before selected: without a skin the frame is Skins.Empty whatever the
        // argument.
        Skin = Shows == null ? Skins.Empty : selected ? Skins.Accent(Theme.Info) with { Edge = Theme.Info, EdgeWidth = 2 } : Skins.Card;
    }
}
