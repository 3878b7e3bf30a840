/*
 * Opens and closes the web store's introduction, and records that it was introduced as soon as it
 * opens, not when the player follows the link. The back key closes it as the close button does.
 */
namespace Kelvara.Game;

/// <summary>Introduces the web store, once.</summary>
public sealed class WebstoreIntroductionPanel : Panel<WebstoreIntroductionView>
{
    public override void Build() => game.UIManager.ClaimBackKey(View, WebstoreIntroductionPanelClose);

    public void OpenWebstoreIntroductionPanel()
    {
        View.Active = true;
        game.Homebase.webstoreIntroduced = true;
    }

    public void WebstoreIntroductionPanelClose()
    {
        View.Active = false;
        game.Sounds.Play(Clip.Click);
    }

    public void OpenWebstore() => game.Webstore.OpenWebstore();

    protected override WebstoreIntroductionView CreateView() => new(this);
}
