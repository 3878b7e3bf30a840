/*
 * Holds the small parts from which manager cards are built: a portrait, a row of stars and the two
 * bonus lines. Each is laid out once in its constructor and refilled later from the manager's
 * number, which indexes the arrays in Managers. Portraits can also show sample faces that belong
 * to no manager.
 */
namespace Kelvara.Game;

/// <summary>A manager's bust before the colour of their class, with the halo of their stars and the mark of their role.</summary>
public sealed class ManagerPortrait : Box
{
    /// <summary>
    /// Indexed by class, from 0 to Leader. Each runs from a tenth of the class colour to about a
    /// third of it.
    /// </summary>
    static readonly Skin[] Backgrounds = [.. Enumerable.Range(0, ManagerClass.Leader + 1).Select(kind => CrewArt.Class(kind).Color)
        .Select(color => new Skin(Color.Lerp(Theme.Card, color, 0.1f)) { FillTo = Color.Lerp(Theme.Card, color, 0.34f), Radius = 9 })];

    /// <summary>
    /// The position is the class and the value is the face, so the length also sets how many
    /// samples there are.
    /// </summary>
    static readonly int[] SampleFaces = [0, CrewArt.FirstMan + 1, 2];

    readonly Image glow, bust;
    readonly Box leaderMark, seniorLeaderMark;

    public ManagerPortrait(float side)
    {
        // Three tenths of the side, kept between 22 and 36: a side of 60 gives 22, 100 gives 30
        // and 200 gives 36.
        var mark = Math.Clamp(side * 0.3f, 22, 36);
        Add(
            glow = Pic(WorldArt.Glow, side * 1.5f).Float(Align.Center, Align.Center).Hidden(),
            bust = Pic(null, side).Anchor(Align.Center, Align.End),
            leaderMark = Mark(Icon.Medal, Theme.Info, mark),
            seniorLeaderMark = Mark(Icon.Crown, Theme.Cash, mark));
        // The glow is one and a half times as wide as the portrait and would otherwise spill over
        // its edges.
        ClipsChildren = true;
    }

    public void Show(Managers managers, int manager)
    {
        Skin = Backgrounds[managers.managerClass[manager]];
        bust.Picture = managers.PortraitOf(manager);
        var halo = CrewArt.GlowAt(managers.managerLevel[manager]);
        // Levels without a halo give null and hide the glow, so the white set below is not seen.
        glow.Active = halo != null;
        glow.Color = halo ?? Color.White;
        ShowRole(managers, manager);
    }

    /// <summary>
    /// Compares the manager with the two role holders, so after a role changes hands both the old
    /// and the new holder's portraits need this call.
    /// </summary>
    public void ShowRole(Managers managers, int manager)
    {
        leaderMark.Active = managers.leaderInt == manager;
        seniorLeaderMark.Active = managers.seniorLeaderInt == manager;
    }

    /// <summary>One of each class, none of whom is on the roster.</summary>
    public static IEnumerable<Node> Samples(float size) => SampleFaces.Select((face, kind) =>
        new ManagerPortrait(size * 0.9f).Size(size).With(portrait => portrait.ShowStranger(kind, CrewArt.Portrait(face, kind, kind))));

    /// <summary>
    /// Leaves the glow and both marks alone; they start hidden, which is right for a portrait that
    /// has only ever shown a stranger.
    /// </summary>
    public void ShowStranger(int kind, Picture portrait) => (Skin, bust.Picture) = (Backgrounds[kind], portrait);

    static Box Mark(Picture icon, Color color, float size) =>
        Seal(icon, color, size, size * 0.68f).Float(Align.Start, Align.Start).Margin(4).Hidden();
}

/// <summary>Six stars, lit up to a manager's level. The seventh level turns them all red.</summary>
public sealed class StarRow : RowBox
{
    /// <summary>
    /// One fewer than the highest level, because that level recolours the row instead of adding a
    /// star.
    /// </summary>
    const int Places = Managers.MostStars - 1;

    public StarRow(float size) => this.Holding(Enumerable.Range(0, Places).Select(_ => Pic(Icon.Star, size))).Gap(size / 8);

    public int Stars
    {
        set
        {
            // Level 3 lights the first three stars and leaves the rest dim. Level 7 exceeds the
            // six places, so every star takes the danger colour.
            for (var i = 0; i < Places; i++)
                Children[i].Color = value > Places ? Theme.Danger : i < value ? Theme.Cash : Theme.Edge;
        }
    }
}

/// <summary>A manager's two bonuses, each behind its icon.</summary>
public sealed class ManagerStatLines : ColumnBox
{
    readonly Image[] icons;
    readonly Label[] texts;

    public ManagerStatLines(float size, Align side)
    {
        // Icons, texts and child rows share one index: 0 for the class bonus, 1 for the second.
        icons = [Pic(null, size + 2), Pic(null, size + 1)];
        texts = [new(TextStyles.Name with { Size = size }), new(TextStyles.Name with { Size = size - 1, Weight = Weight.Medium })];
        this.Holding(icons.Zip(texts, (icon, text) => Row(icon, text).Gap(4).Justify(side))).Gap(2).Justify(Align.Center);
    }

    public void Show(Managers managers, int manager)
    {
        // Without a second bonus the stored kind is not used, and the ship speed look is taken
        // instead.
        var second = managers.HasSecondBuff(manager) ? managers.manager2ndBuffInt[manager] : SecondBuff.ShipSpeed;
        ShowLine(0, CrewArt.Class(managers.managerClass[manager]), managers.managerStatString0[manager]);
        ShowLine(1, CrewArt.Bonus(second), managers.managerStatString1[manager]);
        // ShowLine has just given the text its icon's colour, so this must come after it to make
        // the second line plain.
        texts[1].Color = Theme.Text;
    }

    void ShowLine(int line, (Picture Icon, Color Color) look, string text)
    {
        // An empty text hides the whole row, icon included.
        Children[line].Active = text != "";
        icons[line].Picture = look.Icon;
        icons[line].Color = texts[line].Color = look.Color;
        texts[line].Text = text;
    }
}
