namespace Kelvara.Game;

/// <summary>Cheats and tools, for players whom the backend marks as developers. It goes when the settings go.</summary>
public sealed class DevPanel : Panel<DevView>
{
    public void DevPanelOpen() => Show(true);

    public void DevPanelClose() => Show(false);

    protected override DevView CreateView() => new(this);

    public override void Build() => game.UIManager.ClaimBackKey(View, DevPanelClose);

    void Show(bool shown)
    {
        game.Sounds.Play(Clip.Click);
        View.Active = shown;
    }
}
