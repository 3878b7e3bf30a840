namespace Kelvara.Game;

/// <summary>Where one resource comes from, where it goes, and what makes up its value.</summary>
[NotBuilt]
public sealed class ResourceDetail : GameComponent
{
    public bool resourceDetailPanelOpenBool;

    /// <summary>Puts the panel away without a sound.</summary>
    public void Hide() => resourceDetailPanelOpenBool = false;

    public void ResourceDetailButtonTap()
    {
    }

    public void ResourceDetailPanelClose()
    {
    }

    public void ResourceDetailPanelUpdate()
    {
    }

    public void StartUpdates()
    {
    }

    public void StopUpdates()
    {
    }

    public void UpdateStart()
    {
    }

    public void UpdateStop()
    {
    }
}
