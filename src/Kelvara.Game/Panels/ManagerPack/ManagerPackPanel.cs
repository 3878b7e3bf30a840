/*
 * Lets the player pick two bonuses and hires a pack manager with them. Each pick copies
 * IntSelect.managerPackBonusSelectInt, which must be set beforehand, and then ShowChoices
 * refreshes the previews and buttons. Closing leads back to the recruit panel or the store,
 * depending on where the pack was opened.
 */
namespace Kelvara.Game;

/// <summary>The store's five-star manager, whose two bonuses the player chooses.</summary>
public sealed class ManagerPackPanel : Panel<ManagerPackView>
{
    // What each choice comes to at five stars, before any research.
    static readonly double[] ClassFactors = [2.25, 3.50, 3.50], SecondBuffFactors = [1.20, 1.40, 1.40, 1.20, 1.20];

    public bool managerPackPanelOpenBool;
    public bool managerPackOpenFromRecruitPanelBool;
    public bool managerPack1stChoiceBool;
    public bool managerPack2ndChoiceBool;
    /// <summary>
    /// Opening resets the two choice flags but not these numbers, so the display reads a number
    /// only when its flag is set.
    /// </summary>
    public int managerPack1stChoiceInt;
    public int managerPack2ndChoiceInt;

    Managers managers => game.Managers;

    protected override ManagerPackView CreateView() => new(this);

    public override void Build()
    {
        foreach (var button in (Button[])[View.paidButton, View.freeButton])
        {
            // Worked out when the tooltip asks. A missing choice is named first, and with both
            // made the remaining cause is a full roster.
            game.Tooltips.ExplainWhenRefused(button, () => !managerPack1stChoiceBool || !managerPack2ndChoiceBool ? Terms.Locked.PickBonuses
                : Terms.Managers.Limit.With(Managers.RosterSize));
        }
    }

    // The closing order would shut the manager screen under the pack. Claimed last, so that dialogs over the pack come first.
    public override void Start() =>
        game.UIManager.ClaimBackKey(View, ManagerPackClose);

    public void ManagerPackPanelOpen()
    {
        game.Sounds.Play(Clip.Click);
        game.StorePanel.StorePanelClose();
        View.Active = managerPackPanelOpenBool = true;
        game.Backdrop.WrapPanel(View, ManagerPackClose);
        managerPack1stChoiceBool = managerPack2ndChoiceBool = false;
        game.Purchaser.IAPPriceChecks();
        // The same flag is used both ways, so either the free or the paid button shows, not both.
        View.freeButton.Active = managers.managerPackFreeFromRestoreBool;
        View.paidButton.Active = !managers.managerPackFreeFromRestoreBool;
        game.StorePrices.Bind(PriceSlot.ManagerPanel, View.paidButton.Caption!);
        ShowChoices();
    }

    public void ManagerPackOpenFromRecruitPanel()
    {
        // Set before opening, which leaves it alone, so that ManagerPackClose can find the way
        // back.
        managerPackOpenFromRecruitPanelBool = true;
        game.ManagerRecruitPanel.Hide();
        ManagerPackPanelOpen();
    }

    public void ManagerPackClose()
    {
        // Read before Hide, which clears the flag.
        var fromRecruitPanel = managerPackOpenFromRecruitPanelBool;
        Hide();
        if (fromRecruitPanel) game.ManagerRecruitPanel.ManagerRecruitPanelOpen();
        else game.StorePanel.StorePanelOpen();
    }

    public void ManagerPack1stBonusSelect()
    {
        game.Sounds.Play(Clip.Click);
        (managerPack1stChoiceBool, managerPack1stChoiceInt) = (true, game.IntSelect.managerPackBonusSelectInt);
        ShowChoices();
    }

    public void ManagerPack2ndBonusSelect()
    {
        game.Sounds.Play(Clip.Click);
        (managerPack2ndChoiceBool, managerPack2ndChoiceInt) = (true, game.IntSelect.managerPackBonusSelectInt);
        ShowChoices();
    }

    public void ManagerPackPurchaseFree()
    {
        // Cleared before the call, because ManagerPackPurchase sets it again when the roster is
        // full. Clearing it afterwards would lose the kept pack.
        managers.managerPackFreeFromRestoreBool = false;
        ManagerPackPurchase();
    }

    /// <summary>With the roster full, the pack is kept for the player to collect later.</summary>
    public void ManagerPackPurchase()
    {
        if (!game.ManagerHiring.HasRoom)
        {
            managers.managerPackFreeFromRestoreBool = true;
            return;
        }

        game.Sounds.Play(Clip.Click);
        // While restorePurchaseBool is set, the manager is hired without the dark matter.
        if (!game.Homebase.restorePurchaseBool) game.Homebase.AddDarkMatter(ManagerHiring.PackDarkMatter, playAnimation: true);
        // The detail card shows whoever is selected, so the new manager must be selected before it
        // opens.
        game.IntSelect.managerSelectInt = game.ManagerHiring.HirePackManager(managerPack1stChoiceInt, managerPack2ndChoiceInt);
        Hide();
        game.ManagerDetailPanel.ManagerDetailPanelOpen();
        // Must follow the opening, which turns the actions back on when it resets the card to its
        // front.
        game.ManagerDetailPanel.View.actions.Active = false;
    }

    /// <summary>
    /// The same kind gives different figures by table: kind 0 is 2.25 as a first choice and 1.20 as
    /// a second. A first choice must therefore be 0 to 2 and a second 0 to 4.
    /// </summary>
    Words Preview(int? choice, double[] factors) =>
        choice is { } kind ? SecondBuff.Factors[kind].With(game.LocalisationUtils.GetFormattedDecimal(factors[kind], "f2")) : Terms.Managers.PickBonus;

    void Hide() => View.Active = managerPackPanelOpenBool = managerPackOpenFromRecruitPanelBool = false;

    void ShowChoices()
    {
        // A choice not yet made becomes null, which keeps it apart from a real choice of 0.
        int? first = managerPack1stChoiceBool ? managerPack1stChoiceInt : null, second = managerPack2ndChoiceBool ? managerPack2ndChoiceInt : null;
        View.ShowChoices(first, second);
        View.managerPack1stBonusText.Text = Preview(first, ClassFactors);
        View.managerPack2ndBonusText.Text = Preview(second, SecondBuffFactors);
        View.paidButton.Interactable = View.freeButton.Interactable = first != null && second != null && game.ManagerHiring.HasRoom;
    }
}
