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
        View.roomDetailBenefitPerUpgrade.Text = row.PerUpgrade;
        View.roomDetailBenefit.Text = game.Prestige.prestigeRewardBenefitString[room];
        HandleRoomDetailPanelOpenForSurge(room);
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
