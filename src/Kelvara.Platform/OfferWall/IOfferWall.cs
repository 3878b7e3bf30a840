namespace Kelvara.Platform;

/// <summary>A wall of offers that pay into a balance, which the game collects.</summary>
public interface IOfferWall
{
    /// <summary>The currency's name and the balance, in a later frame than the request.</summary>
    event Action<string, int>? BalanceAnswered;

    bool IsConnected { get; }

    void RequestBalance();

    void Spend(int amount);

    bool IsContentReady(string placement);

    void RequestContent(string placement);

    void ShowContent(string placement);
}
