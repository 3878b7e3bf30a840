/*
 * Shows the terms and keeps the state of their tick box. Until Homebase records acceptance, the
 * close button stays hidden and the back key is not allowed to dismiss them.
 */
namespace Kelvara.Game;

/// <summary>The terms, which a new player must accept before anything else can be reached.</summary>
public sealed class ConsentPanel : Panel<ConsentView>
{
    public bool gdprCheckboxBool;

    public bool IsShown => View.Active;

    public void GDPRPanelOpen()
    {
        View.closeButton.Active = game.Homebase.gdprAcceptedBool;
        View.ShowLinkMarks(game.Links);
        View.Active = true;
    }

    public void GDPRCheckBoxClick()
    {
        gdprCheckboxBool = !gdprCheckboxBool;
        View.ShowTicked(gdprCheckboxBool);
    }

    public void Hide() => View.Active = false;

    /// <summary>
    /// The condition is passed as a function because acceptance can change after Build has run.
    /// </summary>
    public override void Build() => game.UIManager.ClaimBackKey(View, Hide, () => game.Homebase.gdprAcceptedBool);

    protected override ConsentView CreateView() => new(this);
}
