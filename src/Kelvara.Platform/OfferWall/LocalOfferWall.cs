namespace Kelvara.Platform;

/// <summary>A wall of a few short offers, each of which pays once a day. The balance lives in the data folder.</summary>
public sealed class LocalOfferWall(DataFolder folder, TimeProvider time, ReplyQueue replies, Action<string> log) : IOfferWall
{
    public static readonly IReadOnlyList<(int Seconds, int Payout)> Offers = [(5, 5), (15, 10), (40, 25)];

    readonly JsonFile<Account> account = new(folder, "offer-wall.json", FileJson.Default.OfferWallAccount, log);
    bool contentReady;

    public event Action<string, int>? BalanceAnswered;

    /// <summary>The wall is to be shown.</summary>
    public event Action? Asked;

    /// <summary>While clear, the wall has no content and tells no balance.</summary>
    public bool IsConnected { get; set; } = true;

    public int Balance => account.Value.Balance;

    DateOnly Today => DateOnly.FromDateTime(time.GetLocalNow().DateTime);

    public void RequestBalance()
    {
        if (IsConnected) replies.Post(() => BalanceAnswered?.Invoke("Dark Matter", Balance));
    }

    public void Spend(int amount)
    {
        account.Value.Balance = Math.Max(0, Balance - amount);
        account.Save();
    }

    public bool IsContentReady(string placement) => contentReady && IsConnected;

    public void RequestContent(string placement) => replies.Post(() => contentReady = IsConnected);

    public void ShowContent(string placement) => Asked?.Invoke();

    public bool IsDoneToday(int offer) => account.Value.LastDone.GetValueOrDefault(offer) == Today;

    public void Complete(int offer, int factor)
    {
        if (IsDoneToday(offer)) return;
        account.Value.LastDone[offer] = Today;
        account.Value.Balance += Offers[offer].Payout * factor;
        account.Save();
    }

    internal sealed class Account
    {
        public int Balance { get; set; }

        public Dictionary<int, DateOnly> LastDone { get; set; } = [];
    }
}
