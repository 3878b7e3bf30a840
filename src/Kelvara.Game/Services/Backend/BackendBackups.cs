namespace Kelvara.Game;

/// <summary>The copies of the save that the backend keeps for the support team.</summary>
[NotBuilt]
public sealed class BackendBackups : GameComponent
{
    /// <summary>Renews the copies that are due from the record that was just written.</summary>
    public void CheckForPlayfabBackup(PlayerData data) { }
}
