namespace Kelvara.Game;

/// <summary>A reward that waits to be shown. The value is an amount, a relic's id, or 1.</summary>
public readonly record struct RewardData(RewardType Type, double Value, Picture? spaceShipSprite = null);

/// <summary>Reveals rewards one at a time, over everything else. They have been granted already: it only shows them.</summary>
public sealed class RewardClaimPopup : Panel<RewardClaimView>
{
    readonly Queue<RewardData> rewardQueue = new();
    bool isShowing;

    public event Action? OnEquipButtonClicked;

    public RewardData currentReward { get; private set; }

    public bool IsShown => View.Active;

    public override void Build()
    {
        game.UIManager.ClaimBackKey(View, () =>
        {
            if (View.claimButton.Interactable) Claim();
        });
    }

    public void ShowDarkMatterReward(int count) => ShowReward(new(RewardType.DarkMatter, count));

    public void ShowEnergyCellsReward(int count) => ShowReward(new(RewardType.EnergyCell, count));

    public void ShowHoloBoltsReward(int count) => ShowReward(new(RewardType.HoloBolt, count));

    public void ShowRelicReward(int relicId) => ShowReward(new(RewardType.Relic, relicId));

    public void ShowMothershipSkinReward(int skinId, string name, Picture? sprite) => ShowReward(new(RewardType.Mothership, 1, sprite));

    public void ShowBoostReward(int count, Picture? sprite) => ShowReward(new(RewardType.Boosts, count, sprite));

    public void ShowPerkReward(Words title, Words subtitle)
    {
        (View.perkViewText.Text, View.perkSubtitleText.Text) = (title, subtitle);
        ShowReward(new(RewardType.Perk, 1));
    }

    public void ShowReward(RewardData reward)
    {
        rewardQueue.Enqueue(reward);
        if (isShowing) return;
        isShowing = true;
        DisplayNextReward();
    }

    /// <summary>The claim button: closes the reward and flies its currency to the counters.</summary>
    public void Claim()
    {
        var from = Stage.Screen.CenterOf(View.claimButton);
        CurrencyType? currency = currentReward.Type switch
        {
            RewardType.DarkMatter => CurrencyType.DarkMatter,
            RewardType.EnergyCell => CurrencyType.EnergyCells,
            RewardType.HoloBolt => CurrencyType.HoloBolts,
            _ => null,
        };
        OnClaimButtonClick();
        if (currency is { } flying) game.UIManager.PlayCurrencyCollectionAnimation(from, flying);
    }

    public void OnClickEquipbtn()
    {
        OnClaimButtonClick();
        OnEquipButtonClicked?.Invoke();
        game.Sounds.Play(Clip.Close);
    }

    protected override RewardClaimView CreateView() => new(this);

    void OnClaimButtonClick()
    {
        View.claimButton.Interactable = false;
        OnClickClosePopup();
        game.Sounds.Play(Clip.Close);
    }

    void OnClickClosePopup()
    {
        isShowing = false;
        View.equipBtn.Active = false;
        if (rewardQueue.Count > 0) DisplayNextReward();
        else View.PlayShrinkAnimation();
    }

    void DisplayNextReward()
    {
        View.countText.Text = rewardQueue.Count.ToString();
        currentReward = rewardQueue.Dequeue();
        View.SetRewardVisuals(currentReward);
        View.disclaimer.Active = currentReward.Type == RewardType.HoloBolt && !game.MiningEvent.CanShowEvent;
        View.PlayRewardAnimation();
    }
}
