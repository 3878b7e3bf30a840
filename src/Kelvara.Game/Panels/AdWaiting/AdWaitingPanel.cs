namespace Kelvara.Game;

/// <summary>Shown while a rewarded video is being fetched or a purchase is open.</summary>
public sealed class AdWaitingPanel : Panel<AdWaitingView>
{
    public bool CanCancel { get => View.cancelButton.Active; set => View.cancelButton.Active = value; }

    public override void Build()
    {
        base.Build();
        // The key must not dismiss the offer underneath, for which the video is being fetched.
        game.UIManager.ClaimBackKey(View, () =>
        {
            if (CanCancel) game.AdRetry.AdLoadingCancel();
        });
    }

    public void Show() => View.Active = true;

    public void Hide() => View.Active = false;

    protected override AdWaitingView CreateView() => new(this);
}
