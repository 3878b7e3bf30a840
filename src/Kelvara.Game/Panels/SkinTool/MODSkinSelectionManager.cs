/*
 * Converts between a set of skin ids and two packed numbers, through SkinBits. Open clears the
 * previous work and sets the state; UpdateUI then derives the title, the visible half and the
 * numbers from that state and the picked list. Packing goes on as tiles are tapped, since each tap
 * changes picked and recalculates both numbers. Unpacking reads the typed numbers and lights the
 * matching tiles without touching picked.
 */
using System.Globalization;

namespace Kelvara.Game;

/// <summary>Whether the tool turns skins into numbers, or numbers into skins.</summary>
public enum SkinToolState { none, packSkins, unpackSkins }

/// <summary>For support staff: turns a choice of skins into the two numbers that grant them, and back. It changes nothing in the game.</summary>
public sealed class MODSkinSelectionManager : Panel<SkinToolView>
{
    readonly List<int> picked = [];
    SkinToolState currentSkinToolState;

    public override void Build() => game.UIManager.ClaimBackKey(View, CloseSkinTool);

    public void OpenPackSkinsPanel() => Open(SkinToolState.packSkins);

    public void OpenUnpackSkinsPanel() => Open(SkinToolState.unpackSkins);

    public void CloseSkinTool() => UpdateSkinToolState(SkinToolState.none);

    public void SelectUnSelectSkinID(int skinID)
    {
        // Remove returns true when the id was there, so one call both takes it out and tells the
        // new state: tapping 3 with 3 and 40 picked leaves 40 and turns tile 3 off.
        bool isOn = !picked.Remove(skinID);
        if (isOn) picked.Add(skinID);
        View.skinToggles[skinID].SetSelected(isOn);
        UpdateUI();
        LogPicked("skinIDS0_31", offset: 1);
        LogPicked("skinIDS32_63", offset: 2);
    }

    public void UnpackInputfieldsSkinIds()
    {
        foreach (var row in View.Numbers)
        {
            // An empty field, a lone minus or a number beyond the range of int fails to parse, and
            // that row is passed over while the others are still read.
            if (!int.TryParse(row.Input.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int packed)) continue;
            int[] ids = SkinBits.UnpackSkinIds(packed, row.Offset);
            Log.Info($"Unpacked number array {row.Offset} is : [{string.Join(",", ids)}]");
            // The id is used as an index, so ids past the last toggle are dropped.
            foreach (int id in ids.Where(id => id < View.skinToggles.Length)) View.skinToggles[id].SetSelected(true);
        }
    }

    public void UpdateInputFieldState()
    {
        foreach (var row in View.Numbers)
        {
            // Keeps digits and a minus in first place, so -1a2- becomes -12. Filtering that again
            // changes nothing, so a change handler that leads back here settles after one
            // correction.
            string whole = string.Concat(row.Input.Value.Where((letter, at) => char.IsAsciiDigit(letter) || (at == 0 && letter == '-')));
            if (whole != row.Input.Value) row.Input.Value = whole;
        }
        View.skinIDsInputFieldConfirmbtn.Active = View.Numbers.Any(row => row.Input.Value != "");
    }

    /// <summary>A developer's aid, bound to no control.</summary>
    public void Unpack(int packed, int offset) =>
        Log.Info($"Unpacked number array is : [{string.Join(",", SkinBits.UnpackSkinIds(packed, offset))}]");

    public void CopyNumber(int offset) => Copy($"{Packed(offset)}");

    public void Copy(string text) => game.Services.Host.Clipboard = text;

    protected override SkinToolView CreateView() => new(this);

    int Packed(int offset) => SkinBits.PackSkinIds(picked, offset);

    void Open(SkinToolState state)
    {
        // Cleared before UpdateSkinToolState, which works out the numbers from this list.
        picked.Clear();
        foreach (var row in View.Numbers) row.Input.Value = "";
        foreach (var toggle in View.skinToggles)
        {
            toggle.SetSelected(false);
            // Tiles can be tapped while packing; when unpacking they serve as a display.
            toggle.Interactable = state == SkinToolState.packSkins;
        }
        UpdateSkinToolState(state);
    }

    void UpdateSkinToolState(SkinToolState state)
    {
        currentSkinToolState = state;
        UpdateUI();
    }

    void UpdateUI()
    {
        bool packing = currentSkinToolState == SkinToolState.packSkins;
        View.skinToolRootText.Text = packing ? Terms.SkinTool.PackTitle : Terms.SkinTool.UnpackTitle;
        View.Active = currentSkinToolState != SkinToolState.none;
        View.packSkinPanel.Active = packing;
        View.unpackSkinPanel.Active = currentSkinToolState == SkinToolState.unpackSkins;
        foreach (var row in View.Numbers) (row.Value.Text, row.CopyButton.Active) = ($"{Packed(row.Offset)}", Packed(row.Offset) > 0);
        UpdateInputFieldState();
    }

    void LogPicked(string list, int offset)
    {
        // The picked ids are narrowed to those the packed number gives back, so the log lists what
        // this number holds, in the order of picking.
        string ids = string.Join(",", picked.Intersect(SkinBits.UnpackSkinIds(Packed(offset), offset)));
        Log.Info($"SelectUnSelectSkinID: {list} List: [{ids}] packedNumber: [{Packed(offset)}]");
    }
}
