namespace Kelvara.Game;

/// <summary>The lines in which a panel lists what something holds or does.</summary>
public static class EffectRow
{
    public static RowBox Of(Picture icon, Color color, Words text) => Line(IconTile(icon, color, 34), text);

    public static RowBox Of(BundleEffect effect) => Of(effect.Icon, effect.Color, effect.Text);

    /// <summary>For a picture that keeps its own colours.</summary>
    public static RowBox Holding(Picture picture, Words text) => Line(Stack(Pic(picture, 28)).Size(34), text);

    static RowBox Line(Node picture, Words text) => CardRow(picture, Body(text).Grow()).Padding(10, 6);
}
