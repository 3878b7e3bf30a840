namespace Kelvara.Game;

/// <summary>The buttons around the main screen.</summary>
[NotBuilt]
public sealed class Hud : GameComponent
{
    public SideButton Tasks { get; } = new();
    public SideButton Rovers { get; } = new();
    public SideButton Market { get; } = new();
    public SideButton Challenge { get; } = new();
    public SideButton AdBoostOffer { get; } = new();
    public SideButton AdBoostRunning { get; } = new();
    public SideButton OfferwallSale { get; } = new();
    public SideButton Settings { get; } = new();
    public SideButton Store { get; } = new();
    public SideButton Stats { get; } = new();
    public SideButton Achievements { get; } = new();
    public SideButton Tournament { get; } = new();
    public SideButton Event { get; } = new();
    public SideButton Relics { get; } = new();
    public SideButton Ark { get; } = new();
    public SideButton StarterAdvert { get; } = new();
    public SideButton MerchantAdvert { get; } = new();
    public SideButton AuroraAdvert { get; } = new();
    public SideButton ThunderhorseAdvert { get; } = new();
    public SideButton EnigmaAdvert { get; } = new();
    public SideButton CellsAdvert { get; } = new();
    public SideButton HolidayAdvert { get; } = new();
    public bool NewTaskNote { get; set; }
}
