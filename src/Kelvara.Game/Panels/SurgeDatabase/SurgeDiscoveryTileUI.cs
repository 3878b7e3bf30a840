/*
 * Draws the tile of one surge kind in two forms, locked and unlocked, both built in the
 * constructor, with exactly one active after UpdateUI. UpdateUI reads the player's Prestige to
 * choose the form, then has each SurgeTileClassUI light or dim its numeral and writes the name and
 * the effect, with the figures from ValuesText.
 */
namespace Kelvara.Game;

/// <summary>One kind of surge in the database: a riddle until it is met, and then its picture, effect and classes.</summary>
public sealed class SurgeDiscoveryTileUI : Box
{
    readonly SurgeRow surgeToHandle;
    readonly Label surgeNameText = Strong(), surgeAffectText = Body();
    readonly SurgeTileClassUI[] surgeClassUIs = [new("I"), new("II"), new("III"), new("IV")];
    readonly Node lockedObject, unlockedObject;

    public SurgeDiscoveryTileUI(SurgeRow row)
    {
        surgeToHandle = row;
        var color = SurgeArt.ColorOf(row.Kind);
        lockedObject = Row(
            Stack(Glyph(Icon.Lock, Theme.DisabledInk, 24)).Size(100, 48).Skin(Skins.Well),
            Quiet(Terms.Surges.Undiscovered).Grow()).Gap(12).Padding(10).Skin(Skins.Empty);
        unlockedObject = Row(
            Column(Stack(Pic(SurgeArt.Of(row.Kind), 88)).Size(100, 92).Skin(Skins.Tint(color)), Row(surgeClassUIs).Gap(3))
                .Gap(5).Width(100).AlignY(Align.Start),
            Column(surgeNameText.Color(color), Caption(row.Description), surgeAffectText).Gap(4).Grow().AlignY(Align.Start))
            .Gap(12).Padding(10).Skin(Skins.Card);
        this.Holding(lockedObject, unlockedObject).Id($"surge-tile-{(int)row.Kind}");
    }

    public void UpdateUI(Prestige prestige)
    {
        int kind = (int)surgeToHandle.Kind;
        unlockedObject.Active = prestige.surgeDiscovered[kind];
        lockedObject.Active = !unlockedObject.Active;
        // A locked tile stops here, so the name and effect are not written until the kind has been
        // met.
        if (lockedObject.Active) return;

        foreach (var (index, mark) in surgeClassUIs.Index())
        {
            mark.UpdateUI(prestige.maxSurgeClassDiscovered[kind] >= index);
            // Must follow UpdateUI, which would switch the numeral back on and paint over the
            // fainter plate.
            if (surgeToHandle.IsOneTime && index > 0) mark.HandleSingleClassSurge();
        }
        surgeNameText.Text = $"{kind}. {prestige.Tr(surgeToHandle.Name)}".ToUpperInvariant();
        surgeAffectText.Text = surgeToHandle.Effect.With(ValuesText(prestige), prestige.Tr(Terms.Surges.AnyPlanet));
    }

    string ValuesText(Prestige prestige)
    {
        var values = surgeToHandle.Values;
        // The first arm that matches wins, so a one-time kind shows its first value alone.
        // SurfaceInstability turns seconds into minutes, 120 into 2. InterstellarGate splits off
        // the last value: 5, 10, 20 goes into the phrase as "5,10" and 20, where other kinds read
        // 5/10/20.
        return surgeToHandle switch
        {
            { IsOneTime: true } => $"{values[0]}",
            { Kind: PlanetarySurge.SurfaceInstability } => string.Join("/", values.Select(seconds => seconds / 60)),
            { Kind: PlanetarySurge.InterstellarGate } => prestige.Tr(Terms.Surges.Either, string.Join(",", values[..^1]), values[^1]),
            _ => string.Join("/", values),
        };
    }
}

/// <summary>The mark of one class on a tile, lit once that class has been seen.</summary>
public sealed class SurgeTileClassUI : Box
{
    readonly Label classText;

    public SurgeTileClassUI(string numeral) => this.Holding(classText = Small(numeral).Centered()).Height(20).Grow();

    public void UpdateUI(bool isUnlocked)
    {
        Paint(isUnlocked ? Theme.Go : Theme.Disabled);
        (classText.Active, classText.Color) = (true, isUnlocked ? Theme.DarkInk : Theme.DisabledInk);
    }

    /// <summary>A find that pays once has no such class.</summary>
    public void HandleSingleClassSurge()
    {
        Paint(Theme.Disabled.WithAlpha(1 / 6f));
        classText.Active = false;
    }

    void Paint(Color color) => Skin = new(color) { Radius = 5 };
}
