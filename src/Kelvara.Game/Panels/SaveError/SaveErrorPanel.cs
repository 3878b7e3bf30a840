namespace Kelvara.Game;

/// <summary>
/// Tells the player that a save failed, and why: a write that the next save tries again, one that the disk has not finished, or a game
/// that is not saved at all.
/// </summary>
public sealed class SaveErrorPanel : Panel<SaveErrorView>
{
    public bool IsShown => View.Active;

    public override void Build() => game.UIManager.ClaimBackKey(View, Hide);

    /// <summary>The game in memory is not one to keep, so nothing more is saved in this run.</summary>
    public void Show()
    {
        View.message.Text = Terms.SaveError.Message;
        View.reason.Text = "";
        View.advice.Active = true;
        View.Active = true;
    }

    /// <summary>A write failed. The files are as they were, and the next save tries again.</summary>
    public void ShowFailedWrite(string file, Exception failure)
    {
        View.message.Text = Terms.SaveError.Retry;
        View.reason.Text = ReasonOf(failure).With(file, failure.Message);
        View.advice.Active = false;
        View.Active = true;
    }

    /// <summary>A write has not ended. The file is as it was until it does, and the saves after it wait.</summary>
    public void ShowStalledWrite(string file)
    {
        View.message.Text = Terms.SaveError.Waiting;
        View.reason.Text = Terms.SaveError.Stalled.With(file);
        View.advice.Active = false;
        View.Active = true;
    }

    public void Hide() => View.Active = false;

    public void Quit() => game.Services.Host.Quit();

    protected override SaveErrorView CreateView() => new(this, game.Services.Files.Path);

    // The system's own numbers for a full disk: ENOSPC, EDQUOT on Linux and macOS, and the two of Windows.
    static readonly int[] DiskFull = [28, 122, 69, 0x27, 0x70];

    static Term ReasonOf(Exception failure) => failure switch
    {
        TimeoutException => Terms.SaveError.Stalled,
        InvalidDataException => Terms.SaveError.Refused,
        UnauthorizedAccessException => Terms.SaveError.NoAccess,
        IOException when DiskFull.Contains(failure.HResult & 0xFFFF) || failure.Message.Contains("space", StringComparison.OrdinalIgnoreCase) =>
            Terms.SaveError.DiskFull,
        IOException when failure.Message.Contains("directory", StringComparison.OrdinalIgnoreCase) => Terms.SaveError.InTheWay,
        _ => Terms.SaveError.Failed,
    };
}
