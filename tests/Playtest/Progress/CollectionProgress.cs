namespace Kelvara.Testing;

/// <summary>The late game has the relics and skins of some other events, and wears one of those skins.</summary>
public sealed class CollectionProgress : IPreparation
{
    public int Order => 40;

    public void Prepare(Playtest play, Progress progress)
    {
        if (progress != Progress.Late) return;
        var (relics, skins) = (play.Game.RelicsManager, play.Game.SkinsManager);
        skins.UnlockSkinsBulk([27, 28, 29, 30, 31, 33]);
        skins.HandleSkinItemSelected(skins.GetMotherShipSkin(28).Name);
        foreach (int eventId in (int[])[27, 28])
        {
            foreach (int relic in relics.GetMiningEventSelectedRelics(eventId)) relics.ClaimRelic(relic, eventId);
        }
    }
}
