/*
 * Names the shared SettingsPage open and close for the change log, reading its open state from the
 * view.
 */
namespace Kelvara.Game;

/// <summary>What each version brought.</summary>
public sealed class ChangeLogPanel : SettingsPage<ChangeLogView>
{
    public bool changeLogOpenBool => View.Active;

    public void ChangeLogOpen() => Open();

    public void ChangeLogClose() => Close();

    protected override ChangeLogView CreateView() => new(this);
}
