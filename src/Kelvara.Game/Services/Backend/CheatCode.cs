namespace Kelvara.Game;

/// <summary>The marks of unfair play, and the tests for wealth that honest play does not bring so soon.</summary>
public static class CheatCode
{
    public const int None = 0;
    public const int RichGalaxyWithoutAds = 101;
    public const int DarkMatterWithoutAds = 102;
    public const int TooMuchDarkMatter = 103;
    public const int TooManyCredits = 104;
    public const int CreditsAfterFewSales = 105;
    public const int CreditsAfterSomeSales = 106;
    public const int RichTooSoon = 107;
    public const int RichEarlyInTournament = 108;
    public const int RichInTournamentWithoutBoosts = 109;
    public const int MarkedBySupport = 110;

    /// <summary>1 and 111 come only from older saves.</summary>
    public static bool Counts(int code) => code is 1 or (>= 101 and <= 111);

    /// <summary>The code of the last test that holds, or <paramref name="code"/> if none does.</summary>
    public static int Test(GameScene game, int code)
    {
        var (home, prestige) = (game.Homebase, game.Prestige);
        if (game.Ads.adsWatched <= 9 && !home.disableAdsUnlockedBool)
        {
            if (prestige.mostValuableGalaxySold > 1e20) code = RichGalaxyWithoutAds;
            if (HasDarkMatter(10_000)) code = DarkMatterWithoutAds;
        }
        if (HasDarkMatter(150_000)) code = TooMuchDarkMatter;
        if (HasCredits(30_000_000)) code = TooManyCredits;
        if (prestige.galaxiesSold <= 4 && HasCredits(200_000)) code = CreditsAfterFewSales;
        else if (prestige.galaxiesSold <= 19 && HasCredits(400_000)) code = CreditsAfterSomeSales;

        var gameAge = game.Stage.Clock.Now - prestige.galaxyFoundedDate[0];
        if (gameAge.Days <= 3 && (HasDarkMatter(25_000) || home.galaxyTotalValue >= 1e16)) code = RichTooSoon;
        return code;

        bool HasDarkMatter(int amount) => home.CanBuy(CurrencyType.DarkMatter, amount);

        bool HasCredits(int amount) => home.CanBuy(CurrencyType.PrestigeCredits, amount);
    }
}
