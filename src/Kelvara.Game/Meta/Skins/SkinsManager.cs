namespace Kelvara.Game;

/// <summary>The mothership's hulls: which are owned, which is worn, and the mining bonus of the collection.</summary>
[NotBuilt]
public sealed class SkinsManager : GameComponent
{
    public const int SKIN_ARRAY_SIZE = 39;
    public const int DEFAULT_SKIN_INDEX = 0;
    public const float MININGBOOST_VAL = 0.02f;

    public readonly SkinConfiguration DefaultSkin = new("Pathfinder", ShipArt.Mothership);
    public bool[] UnlockedSkins = new bool[SKIN_ARRAY_SIZE];
    public string CurrentSkinName = "";

    public void OnClickOpenSkinSelect() { }

    public void initSkins(bool[] unlockedSkins, string? currentlySelectedSkin)
    {
        UnlockedSkins = unlockedSkins;
        UnlockedSkins[DEFAULT_SKIN_INDEX] = true;
        CurrentSkinName = currentlySelectedSkin ?? DefaultSkin.Name;
    }

    /// <summary>The skin that an event gives. Beyond the last, events start again from the first.</summary>
    public static int SkinIdOfEvent(int eventId) => (eventId - 1) % (SKIN_ARRAY_SIZE - 1) + 1;

    public SkinConfiguration GetMotherShipSkin(int skinID) => DefaultSkin;

    public void UnlockedSkin(int skinId)
    {
        if (skinId >= 0 && skinId < UnlockedSkins.Length) UnlockedSkins[skinId] = true;
    }

    public void HandleSkinItemSelected(string skinName) { }

    /// <summary>What the skins beyond the default add to every planet's mining speed, as a fraction.</summary>
    public float GetTotalMiningBoost() => Math.Max(0f, MININGBOOST_VAL * (UnlockedSkins.AsSpan().Count(true) - 1));

    public void HandleSkinUnlockedFromplayfab(int packedValue, int bitOffset) { }
}
