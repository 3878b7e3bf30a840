namespace Kelvara.Game;

/// <summary>Asks before a manager is let go.</summary>
public sealed class ManagerDiscardPanel : Panel<ManagerDiscardView>
{
    public bool managerDiscardPanelOpenBool;

    protected override ManagerDiscardView CreateView() => new(this);

    public void ManagerDiscardOpen()
    {
        game.Sounds.Play(Clip.Click);
        View.Show(game.Managers, game.IntSelect.managerSelectInt);
        View.Active = managerDiscardPanelOpenBool = true;
    }

    public void ManagerDiscardClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = managerDiscardPanelOpenBool = false;

        // The back key has dropped the backdrop of the card below.
        var detail = game.ManagerDetailPanel;
        if (detail.managerDetailPanelOpenBool) game.Backdrop.WrapPanel(detail.View, detail.ManagerDetailPanelClose);
    }
}
