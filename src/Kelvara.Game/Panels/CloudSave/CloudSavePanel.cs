namespace Kelvara.Game;

/// <summary>Compares the cloud copy with this game, and saves or loads it.</summary>
[NotBuilt]
public sealed class CloudSavePanel : GameComponent
{
    public bool cloudSavePanelOpenBool;

    public void CloudSavePanelOpen() { }

    public void CloudSavePanelClose() { }
}
