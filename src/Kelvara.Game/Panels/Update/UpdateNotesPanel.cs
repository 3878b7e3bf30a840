namespace Kelvara.Game;

/// <summary>Greets a save from an older version.</summary>
[NotBuilt]
public sealed class UpdateNotesPanel : GameComponent
{
    public void UpdateNotesPanelOpen() { }
    public void UpdateNotesPanelClose() { }
}
