/*
 * Carries one level number from Open to Confirm, which passes it on to MiningEvent as a purchase
 * request.
 */
namespace Kelvara.Game;

/// <summary>Asks before the next event level is bought for dark matter.</summary>
public sealed class BuyLevelPanel : Panel<BuyLevelView>
{
    int _nextLevelToUnlockRequest;

    public override void Build() => game.UIManager.ClaimBackKey(View, Hide);

    public void Open(int level)
    {
        _nextLevelToUnlockRequest = level;
        View._unlockNextLevelText.Text = Terms.Event.Level.With(level);
        // Affordability is read once per opening, and the note below is the exact opposite of the
        // button's state.
        View._unlockNextLevelButton.Interactable = game.Homebase.CanBuy(CurrencyType.DarkMatter, MiningEvent.LevelPrice);
        View.lackingNote.Active = !View._unlockNextLevelButton.Interactable;
        View.Active = true;
    }

    public void Confirm()
    {
        // Hiding leaves the stored level untouched, so it can still be sent afterwards.
        Hide();
        game.MiningEvent.OnLevelUpForDarkMatterRequest(_nextLevelToUnlockRequest);
    }

    public void Hide() => View.Active = false;

    protected override BuyLevelView CreateView() => new(this);
}
