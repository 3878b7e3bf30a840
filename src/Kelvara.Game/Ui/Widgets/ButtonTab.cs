namespace Kelvara.Game;

/// <summary>The three looks of one button of a <see cref="Tabs"/> strip.</summary>
public sealed class ButtonTab(Button button)
{
    public void SetActiveTab() => (button.Interactable, button.Style) = (true, ButtonStyles.Chosen);

    public void SetWaitingTab() => (button.Interactable, button.Style) = (true, ButtonStyles.Bare);

    public void SetDisabledTab() => (button.Interactable, button.Style) = (false, ButtonStyles.Bare);
}
