namespace Kelvara.Game;

/// <summary>The mothership's hulls: which are owned, which is worn, and the mining bonus of the collection.</summary>
public sealed class SkinsManager : GameComponent
{
    public const int SKIN_ARRAY_SIZE = 39;
    public const int DEFAULT_SKIN_INDEX = 0;
    public const float MININGBOOST_VAL = 0.02f;

    public bool[] UnlockedSkins = new bool[SKIN_ARRAY_SIZE];
    public string CurrentSkinName = "";

    bool bulkSkinsAddedFromPlayfab;

    public IReadOnlyList<SkinConfiguration> MothershipsSkins => SkinTable.Rows;

    public SkinConfiguration DefaultSkin => MothershipsSkins[DEFAULT_SKIN_INDEX];

    public SkinConfiguration CurrentSkinConfig { get; private set; } = SkinTable.Rows[DEFAULT_SKIN_INDEX];

    /// <summary>The skin that an event gives. Beyond the last, events start again from the first.</summary>
    public static int SkinIdOfEvent(int eventId) => (Math.Max(eventId, 0) - 1) % (SKIN_ARRAY_SIZE - 1) + 1;

    public SkinConfiguration GetMotherShipSkin(int skinID) => MothershipsSkins[SkinIdOfEvent(skinID)];

    /// <summary>What the skins beyond the default add to every planet's mining speed, as a fraction.</summary>
    public float GetTotalMiningBoost() => Math.Max(0f, MININGBOOST_VAL * (UnlockedSkins.AsSpan().Count(true) - 1));

    public void initSkins(bool[]? unlockedSkins, string? currentlySelectedSkin)
    {
        if (unlockedSkins is not { Length: > 0 }) (unlockedSkins, currentlySelectedSkin) = (new bool[SKIN_ARRAY_SIZE], DefaultSkin.Name);
        if (unlockedSkins.Length < UnlockedSkins.Length) unlockedSkins.CopyTo(UnlockedSkins, 0);
        else UnlockedSkins = unlockedSkins;
        UnlockedSkin(DEFAULT_SKIN_INDEX);
        HandleSkinItemSelected(currentlySelectedSkin);
        game.SkinsPanel.InitializeSkins();
    }

    /// <summary>Wears the skin of that name. An unknown name keeps the one worn.</summary>
    public void HandleSkinItemSelected(string? skinName)
    {
        Log.Info($"SkinsManager Looking for :[{skinName}]");
        // Older saves know this skin by its first name.
        if (skinName == "Hextech") skinName = "Hexdrive";
        CurrentSkinConfig = MothershipsSkins.FirstOrDefault(skin => skin.Name == skinName) ?? CurrentSkinConfig;
        CurrentSkinName = CurrentSkinConfig.Name;
        game.SkinsPanel.ShowWornSkin();
        game.Galaxy.motherShipObject.SetMainShipSprite(CurrentSkinConfig.Sprite);
    }

    public void UnlockedSkin(int skinId)
    {
        if (!Exists(skinId)) return;
        UnlockedSkins[skinId] = true;
        UpdateSkinBitboards();
    }

    /// <summary>Unlocks a skin in a running game, where its bonus has to reach the planets at once.</summary>
    public void GrantSkin(int skinId)
    {
        UnlockedSkin(skinId);
        game.PerksManager.UpdateManagers();
    }

    public void UnlockSkinsBulk(int[] skinIds)
    {
        Log.Info($"UnlockSkinsBulk: [{string.Join(",", skinIds)}]");
        foreach (int id in skinIds.Where(Exists)) UnlockedSkins[id] = true;
        UpdateSkinBitboards();
        game.PerksManager.UpdateManagers();
    }

    public void UnlockRandomSkin() => GrantSkin(Chance.Range(1, UnlockedSkins.Length));

    /// <summary>Grants the skins that support has packed into a statistic.</summary>
    public void HandleSkinUnlockedFromplayfab(int packedValue, int bitOffset)
    {
        Log.Info($"HandleSkinUnlockedFromplayfab: [{packedValue}]");
        if (bitOffset == 1) game.PlayfabMisc.skinChange0_31 = 0;
        if (bitOffset == 2) game.PlayfabMisc.skinChange32_63 = 0;
        bulkSkinsAddedFromPlayfab = true;
        UnlockSkinsBulk(SkinBits.UnpackSkinIds(packedValue, bitOffset));
    }

    /// <summary>A developer's aid: its lines show in the debug console.</summary>
    public void TestIndexes()
    {
        for (int id = 1; id < 200; id++)
        {
            int index = (id - 1) % 25;
            bool missing = index >= MothershipsSkins.Count - 1;
            Log.Info($"SkinID .... [{id}] AdjustedIndex: [{index + 1}] IndexOffset: [0] ISNull: [{missing}] IndexOffset:[0]");
        }
    }

    /// <summary>A developer's aid: grants skins 3 to 5, 7 to 9, 28 to 30 and 32 to 34 as support would.</summary>
    public void TestBulkIDUnlock()
    {
        HandleSkinUnlockedFromplayfab(1879049144, bitOffset: 1);
        HandleSkinUnlockedFromplayfab(14, bitOffset: 2);
    }

    bool Exists(int skinId) => skinId >= 0 && skinId < UnlockedSkins.Length;

    // Restarting makes one upload of a burst of grants.
    void UpdateSkinBitboards() => RestartRoutine(WaitAndUpdateSkinStats);

    Routine WaitAndUpdateSkinStats()
    {
        do yield return Wait.Seconds(1);
        while (!game.PlayfabMisc.playfabLoginSuccessful);
        UpdateSkinDataOnPlayfab();
        if (!bulkSkinsAddedFromPlayfab) yield break;

        // Cleared only after the wait, so that a grant which restarts the routine meanwhile does not lose the acknowledgement.
        yield return Wait.Seconds(0.1);
        bulkSkinsAddedFromPlayfab = false;
        UpdateSkinChangeDataOnPlayfab();
    }

    void UpdateSkinDataOnPlayfab()
    {
        int[] owned = [.. Enumerable.Range(0, UnlockedSkins.Length).Where(id => UnlockedSkins[id])];
        Upload(
            [new("skinsUnlocked0_31", SkinBits.PackSkinIds(owned, 1)), new("skinsUnlocked32_63", SkinBits.PackSkinIds(owned, 2))],
            "PLAYFAB Skin statistics updated");
    }

    void UpdateSkinChangeDataOnPlayfab() => Upload(
        [new(SkinBits.FirstGrantKey, game.PlayfabMisc.skinChange0_31), new(SkinBits.SecondGrantKey, game.PlayfabMisc.skinChange32_63)],
        "PLAYFAB Skin Change statistics updated");

    void Upload(Statistic[] statistics, string logLine) =>
        game.Services.Backend.UpdateStatistics(statistics, () => Log.Info(logLine), error => Log.Error(error.Report));
}
