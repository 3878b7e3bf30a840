/*
 * Opens the name dialog with the present name in the field and checks what was typed when the
 * player confirms. NameChange asks Refusal for a reason: if there is one, the dialog stays open
 * and shows it; if not, the name is stored, the dialog closes and the tournament panel is told to
 * show the name.
 */
namespace Kelvara.Game;

/// <summary>Lets the player choose the name that the boards show.</summary>
public sealed class TournamentNamePanel : Panel<TournamentNameView>
{
    const int Shortest = 3, Longest = 16;

    TournamentManager tournament => game.TournamentManager;

    public void NameChangePanelOpen()
    {
        (View.Active, View.nameErrorText.Active) = (true, false);
        game.Sounds.Play(Clip.Click);
        View.usernameText.Value = tournament.getPlayerName();
    }

    public void NameChangePanelClose()
    {
        View.Active = false;
        game.Sounds.Play(Clip.Click);
    }

    public void NameChange()
    {
        string name = View.usernameText.Value;
        if (Refusal(name) is { } reason)
        {
            (View.nameErrorText.Text, View.nameErrorText.Active) = (reason, true);
            game.Sounds.Play(Clip.Click);
            return;
        }

        (tournament.username, tournament.nameChangedFirstTimeBool) = (name, true);
        Log.Info($"New user name = {name}");
        NameChangePanelClose();
        game.TournamentPanel.ShowUserName();
    }

    protected override TournamentNameView CreateView() => new(this);

    public override void Build() => game.UIManager.ClaimBackKey(View, NameChangePanelClose);

    /// <summary>
    /// Gives the first reason that applies, or null for a name that may be used, so the order
    /// decides the message: "a_" is told of its underscore, not of its length. Lengths of 3 and 16
    /// both pass.
    /// </summary>
    Term? Refusal(string name)
    {
        if (name.Contains('_')) return Terms.Tournament.NameHasUnderscore;
        if (name.Length < Shortest) return Terms.Tournament.NameTooShort;
        if (name.Length > Longest) return Terms.Tournament.NameTooLong;
        if (!TournamentManager.IsPlainName(name)) return Terms.Tournament.NameSpecial;
        if (tournament.bannedFromChangingName) return Terms.Tournament.NameFixed;
        return tournament.HoldsBannedWord(name) ? Terms.Tournament.NameBanned : null;
    }
}
