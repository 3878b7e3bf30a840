namespace Kelvara.Game;

/// <summary>Hands install and in-game events to the attribution service.</summary>
[NotBuilt]
public sealed class Attribution : GameComponent
{
    public void StartService(string developerKey, string storeId) { }

    public void SendEvent(string name, Dictionary<string, string> values) { }
}
