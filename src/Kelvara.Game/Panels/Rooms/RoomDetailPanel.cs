namespace Kelvara.Game;

/// <summary>Tells what one room does.</summary>
public sealed class RoomDetailPanel : Panel<RoomDetailView>
{
    public bool roomDetailPanelOpenBool;

    public void RoomDetailPanelOpen()
    {
        int room = game.IntSelect.prestigeRewardSelectInt, level = game.Prestige.prestigeRewardLevel[room];
        var row = RoomTable.Rows[room];
        game.Sounds.Play(Clip.Click);
        View.Active = roomDetailPanelOpenBool = true;
        View.roomDetailName.Text = row.Name;
        View.roomDetailImage.Picture = RoomArt.Of(room);
        View.roomDetailLevel.Text = $"{level}";
        View.roomDetailMaxLevel.Text = $"{row.MaxLevel}";
        View.levelBar.Fill = (float)level / row.MaxLevel;
        View.roomDetailBenefitPerUpgrade.Text = InLanguage(row.PerUpgrade);
        View.roomDetailBenefit.Text = game.Prestige.prestigeRewardBenefitString[room];
        HandleRoomDetailPanelOpenForSurge(room);
    }

    /// <summary>A step such as "+.10" or "-4%" as "+0.10" and "-4%", with the language's decimal mark and percent sign; a sentence as it is.</summary>
    Words InLanguage(Words perUpgrade)
    {
        string text = perUpgrade.In(Stage.Texts);
        if (text.Length < 2 || text[0] is not ('+' or '-')) return perUpgrade;
        var forms = game.LocalisationUtils;
        string figure = (text[1] == '.' ? "0" + text[1..] : text[1..]).Replace(".", forms.Culture.NumberFormat.NumberDecimalSeparator);
        return text[0] + (figure.EndsWith('%') ? forms.Percent(figure[..^1]) : figure);
    }

    public void RoomDetailPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = roomDetailPanelOpenBool = false;
    }

    protected override RoomDetailView CreateView() => new(this);

    void HandleRoomDetailPanelOpenForSurge(int room)
    {
        View.surgeLoreContent.Active = RoomTable.Rows[room].Kind == RoomKind.Surge;
        View.surgeLoreText.Text = Terms.Surges.surge_lore.With(RoomTable.SurgeChance(room));
    }
}
