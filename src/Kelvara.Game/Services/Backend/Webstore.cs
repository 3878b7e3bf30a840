/*
 * Sends the player to the web store with a token, and brings what was bought there into the game.
 * After login, XsollaCheck asks for the purchase list every minute; OnPurchases claims what it
 * can, writes the rest back to the backend, then uploads the statistics and saves. Products
 * granted but perhaps still listed are remembered in granted, so that a failed or slow write-back
 * does not grant them twice. Setting xsollaDataVersion to 0 makes the next check fetch the list
 * again.
 */
namespace Kelvara.Game;

/// <summary>Opens the web store, and claims what was bought there from the player's data on the backend.</summary>
public sealed class Webstore : GameComponent
{
    const string XSOLLA_PURCHASES = "XsollaPurchases", XSOLLA_CLAIM = "XsollaClaim", Separator = ", ";

    public int xsollaClaims;

    /// <summary>Products that are granted but that the backend may still list.</summary>
    List<string> granted = [];
    uint xsollaDataVersion;
    bool webstoreBeingOpened;

    /// <summary>A pass belongs to one event, so it stays listed until one runs that lacks it.</summary>
    bool CanUsePass => game.MiningEvent._isLocalEventRunning && !game.MiningEvent._isMinerPassActivated;

    public override void Start() => StartRoutine(XsollaCheck);

    public void OpenWebstore()
    {
        if (webstoreBeingOpened) return;
        webstoreBeingOpened = true;
        var data = new Dictionary<string, object?> { ["playfabID"] = game.PlayfabMisc.MyPlayfabID };
        game.FirebaseManager.CallFunctionAsync("getXsollaToken", data, OnToken);
    }

    void OnToken(CallResult? result)
    {
        // Cleared before the result is looked at, so a call that brings no token does not block
        // the next opening.
        webstoreBeingOpened = false;
        if (result?.Data is not IReadOnlyDictionary<string, object?> answer) return;
        string address = game.Services.Settings.WebstoreAddress;
        if (answer.GetValueOrDefault("token") is string { Length: > 0 } token)
            game.Links.Open(address == "" ? "" : $"{address}/?token={Uri.EscapeDataString(token)}");
        else
            Log.Warning("[FirebaseDebug] ‘token’ key missing or empty in rawDict");
    }

    Routine XsollaCheck()
    {
        while (!game.PlayfabMisc.playfabLoginSuccessful) yield return Wait.RealSeconds(3);
        while (true)
        {
            CheckForXsollaPurchases();
            yield return Wait.RealSeconds(60);
        }
    }

    void CheckForXsollaPurchases() => game.Services.Backend.GetUserData(
        [XSOLLA_PURCHASES], xsollaDataVersion, OnPurchases, error => Log.Error($"Data couldn't be loaded from playfab. {error.Report}"));

    void OnPurchases(UserData data)
    {
        // Leaving before the version is stored lets the next check see this list again.
        if (!game.SupportCommands.GrantsWillLast) return;
        xsollaDataVersion = data.Version;
        if (data.Entries?.GetValueOrDefault(XSOLLA_PURCHASES) is not { Length: >= 2 } list) return;

        var grantedBefore = granted;
        granted = [];
        string remainder = "";
        foreach (string product in list.Split(Separator, StringSplitOptions.RemoveEmptyEntries))
        {
            // Remove takes out one entry at a time, which keeps repeated purchases apart: with one
            // A granted before, the list "A, A" skips the first and claims the second.
            if (grantedBefore.Remove(product) || TryClaim(product)) granted.Add(product);
            else remainder += product + Separator;
        }
        if (granted.Count == 0)
        {
            // There is nothing to write back, and the next check has to see the same list again.
            xsollaDataVersion = 0;
            return;
        }
        var entries = new Dictionary<string, string> { [XSOLLA_PURCHASES] = remainder, [XSOLLA_CLAIM] = $"{xsollaClaims}" };
        // Clear is bound to this very list, so a late answer does not empty a newer one. If the
        // write fails the entries stay, and the next check recognises them and only writes back
        // again.
        game.Services.Backend.UpdateUserData(entries, isPublic: true, granted.Clear, OnWriteBackFailed);
        game.PlayfabMisc.SetStats();
        game.SaveLoad.Save();
    }

    bool TryClaim(string product)
    {
        if (product == ProductId.MinerPass && !CanUsePass) return false;
        try
        {
            // UnlockPurchase is not handed the product, so the ID is set first. The count goes up
            // last, so a claim that throws is not counted and stays listed.
            game.Purchaser.tempIDString = product;
            game.Purchaser.UnlockPurchase(fromXsolla: true);
            game.Purchaser.AppsflyerCallbacks();
            xsollaClaims++;
            return true;
        }
        catch (Exception error)
        {
            Log.Warning($"A web-store purchase waits for the next check: {error.Message}");
            return false;
        }
    }

    void OnWriteBackFailed(BackendError error)
    {
        Log.Warning($"Xsolla purchase data couldn't be saved to playfab. {error.Report}");
        xsollaDataVersion = 0;
    }
}
