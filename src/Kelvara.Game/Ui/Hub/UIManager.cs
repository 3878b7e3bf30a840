namespace Kelvara.Game;

/// <summary>The hub of the interface: it decides which panel closes next, and sets the screen up for a galaxy.</summary>
public sealed class UIManager : GameComponent
{
    public bool engNotationBool;
    public bool galaxyValueVisibleBool;
    public bool firstTimeInitializationBool = true;
    public bool backButtonBool;

    public bool IsPickingPlanet => game.Boosts.planetBoostSelectActive || game.ProbeDetailsUI.isPickingPreferredPlanet;

    [NotBuilt] public bool allPanelsAreClosed => true;

    [NotBuilt] public void CloseAll() { }

    [NotBuilt] public void CloseAllOtherMainPanels(MainPanel opened) { }

    [NotBuilt] public void CloseClosingBackgroundManually() { }

    [NotBuilt] public void AdjustCamerClipPlane() { }

    [NotBuilt] public void Initialization() { }

    [NotBuilt] public void BackgroundPick() { }

    [NotBuilt] public void CashUpdate() { }

    [NotBuilt] public void DarkMatterUpdate() { }

    [NotBuilt] public void PrestigeCurrencyUpdate() { }

    [NotBuilt] public void EnergyCellUpdate() { }

    [NotBuilt] public void PlayCurrencyCollectionAnimation(Vector2 from, CurrencyType currency, Action? callback = null) => callback?.Invoke();
}
