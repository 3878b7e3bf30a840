namespace Kelvara.Game;

/// <summary>A card that asks nothing of the player. Its close button and the back key both put it away.</summary>
public abstract class MessagePanel<TView> : Panel<TView> where TView : View
{
    public override void Build() => game.UIManager.ClaimBackKey(View, Close);

    public void Show() => View.Active = true;

    public void Close()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
    }
}
