namespace Kelvara.Game;

/// <summary>What a new game costs, and the two answers.</summary>
public sealed class ResetView : Popup
{
    public ResetView(ResetPanel panel) => Content = Question(
        Emblem(Icon.Warning, Theme.Danger),
        Terms.Reset.Title,
        Terms.Reset.Message,
        CancelButton(panel.ResetPanelClose).Id("reset-cancel"),
        TextButton(Terms.Reset.Confirm, panel.ResetSaveLoad, ButtonStyles.Danger).Id("reset-confirm"));
}
