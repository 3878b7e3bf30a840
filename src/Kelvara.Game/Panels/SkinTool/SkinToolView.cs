/*
 * Builds the screen on which skins are switched on and off by tile and exchanged as two numbers.
 * One group of rows shows and copies the numbers, the other takes numbers typed in, and the
 * confirm button hands those to the manager for unpacking. The view only builds and lays out
 * controls: taps and edits go to the manager passed in, and the controls are public so that they
 * can be filled from outside.
 */
namespace Kelvara.Game;

/// <summary>Every skin as a toggle, under the two numbers that stand for those switched on.</summary>
public sealed class SkinToolView : FullScreen
{
    public readonly Label skinToolRootText = Quiet();
    public readonly SkinSelectItem[] skinToggles;
    public readonly Node packSkinPanel, unpackSkinPanel, skinIDsInputFieldConfirmbtn;

    public SkinToolView(MODSkinSelectionManager tool) : base(Layer.Modal)
    {
        // Comes before both panels, which take their labels, buttons and fields from these two
        // records.
        Numbers = [Number(1, SkinBits.FirstGrantKey), Number(2, SkinBits.SecondGrantKey)];
        // The id is the row's place in SkinTable.Rows, so an index into skinToggles is also the id
        // given to the manager. Ownership is not asked for here: each tile gets its row of the
        // table.
        skinToggles = [.. SkinTable.Rows.Select((skin, id) =>
            new SkinSelectItem(52, () => tool.SelectUnSelectSkinID(id)).Id($"skin-tool-{id}").With(toggle => toggle.init(skin)))];
        packSkinPanel = Column(Numbers.Select(row => CardRow(
            TextButton(row.Key, () => tool.Copy(row.Key), ButtonStyles.Plain, Icon.Copy).Width(220).Id($"skin-tool-key-{row.Offset}"),
            row.Value.Grow(),
            row.CopyButton)));
        skinIDsInputFieldConfirmbtn = TextButton(Terms.SkinTool.Unpack, tool.UnpackInputfieldsSkinIds).Id("skin-tool-confirm");
        unpackSkinPanel = Column(
            [.. Numbers.Select(row => CardRow(Strong(row.Key).Width(140), row.Input.Grow())), skinIDsInputFieldConfirmbtn]);
        this.Padding(Theme.Gutter);
        Content = Column(
            Header(Terms.SkinTool.Title, tool.CloseSkinTool, "skin-tool-close"),
            skinToolRootText, packSkinPanel, unpackSkinPanel,
            Scroll(Grid(5, skinToggles)).Grow()).Gap(12);

        PackedNumber Number(int offset, string key) => new(
            offset,
            key,
            Figure().RightAligned(),
            IconButton(Icon.Copy, () => tool.CopyNumber(offset), ButtonStyles.Info).Id($"skin-tool-copy-{offset}"),
            Field().With(input => input.OnChanged = tool.UpdateInputFieldState).Id($"skin-tool-input-{offset}"));
    }

    public IReadOnlyList<PackedNumber> Numbers { get; }

    /// <summary>The controls of one of the two statistics.</summary>
    public sealed record PackedNumber(int Offset, string Key, Label Value, Button CopyButton, TextField Input);
}
