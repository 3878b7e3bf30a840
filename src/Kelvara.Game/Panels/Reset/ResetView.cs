namespace Kelvara.Game;

/// <summary>What a new game costs, and the two answers.</summary>
public sealed class ResetView : Popup
{
    public ResetView(ResetPanel panel) => Content = Column(
        Emblem(Icon.Warning, Theme.Danger),
        Title(Terms.Reset.Title).Centered(),
        Quiet(Terms.Reset.Message).Centered(),
        Row(
            TextButton(Terms.Common.Cancel, panel.ResetPanelClose, ButtonStyles.Plain).Grow().Id("reset-cancel"),
            TextButton(Terms.Reset.Confirm, panel.ResetSaveLoad, ButtonStyles.Danger).Grow().Id("reset-confirm")).Margin(0, 8, 0, 0)).Gap(12);
}
