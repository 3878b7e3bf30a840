/*
 * Draws one reward from a RewardLook and a state. Show sets the picture and texts and clears the
 * state, so SetState has to follow it for a reward that is claimed, locked or ready to claim.
 */
namespace Kelvara.Game;

/// <summary>One reward on a card: on a track, or in the list at the end of an event. An empty rung keeps its room.</summary>
public sealed class RewardUI : Box
{
    const float CardHeight = 104;

    readonly Image picture = Pic(null, 56);
    readonly Label kind = Small();
    readonly Label _name = new(TextStyles.Name with { Size = 13, Wraps = true });
    readonly Node _lock = Seal(Icon.Lock, Theme.Cash, 24, 14).Float(Align.End, Align.Start).At(5, -5);
    readonly Node claimedMark = Row(Glyph(Icon.Check, Theme.Go, 14), Small(Terms.Event.Claimed).Color(Theme.Go)).Gap(4);
    /// <summary>
    /// Null when no claim action is given; such a card only displays its reward.
    /// </summary>
    readonly Button? _claimButton;
    readonly Box _content;
    Color color;

    public RewardUI(string id, Action? claim = null)
    {
        if (claim != null) _claimButton = TextButton(Terms.Common.Claim, claim).MinHeight(32).Id($"{id}-claim");
        _content = Row(picture, Column(Column(kind, _name).Gap(0), claimedMark, _claimButton).Gap(4).Grow(), _lock.Id($"{id}-lock"))
            .Padding(10, 4);
        this.Holding(_content).Height(CardHeight).Id(id);
    }

    public void Show(RewardLook? look)
    {
        // Only the content is hidden; the box keeps its fixed height, so the rungs stay aligned.
        _content.Active = look != null;
        if (look == null) return;
        color = look.Color;
        picture.Picture = look.Picture;
        // A glyph takes the card's colour, while white leaves a picture in its own.
        picture.Color = look.IsGlyph ? color : Color.White;
        picture.Scale = new(look.IsGlyph ? 0.75f : 1);
        _name.Text = look.Name;
        (kind.Text, kind.Color, kind.Active) = (look.Kind, color, !look.Kind.IsEmpty);
        SetState(canClaim: false, claimed: false, locked: false);
    }

    /// <summary>
    /// Claimed outranks the rest and removes both button and lock. A locked reward that can be
    /// claimed keeps its button, in the plain style.
    /// </summary>
    public void SetState(bool canClaim, bool claimed, bool locked)
    {
        _claimButton?.Active = canClaim && !claimed;
        _claimButton?.Style = locked ? ButtonStyles.Plain : ButtonStyles.Go;
        _lock.Active = locked && !claimed;
        claimedMark.Active = claimed;
        picture.Alpha = _name.Alpha = kind.Alpha = claimed ? 0.45f : 1;
        _content.Skin = claimed ? Skins.Well : Skins.Accent(color);
    }
}
