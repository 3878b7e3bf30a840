namespace Kelvara.Platform;

/// <summary>Takes named events about how the game is played.</summary>
public interface IAnalytics
{
    void CustomEvent(string name);
}

/// <summary>Takes the events that tell which installs led to play and to purchases.</summary>
public interface IAttribution
{
    void Start(string developerKey, string storeId);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}
