namespace Kelvara.Game;

/// <summary>Hands install and in-game events to the attribution service.</summary>
public sealed class Attribution : GameComponent
{
    public void StartService(string developerKey, string storeId) => game.Services.Attribution.Start(developerKey, storeId);

    public void SendEvent(string name, Dictionary<string, string> values) => game.Services.Attribution.SendEvent(name, values);
}
