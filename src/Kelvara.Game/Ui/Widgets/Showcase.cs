/*
 * Layers a star field, rays and a glow in a clipped stack, with the subject picture over it; Show
 * swaps the picture and recolours the light and the skin together.
 */
namespace Kelvara.Game;

/// <summary>A window on space that shows one picture in a burst of light.</summary>
public sealed class Showcase : Box
{
    readonly Image rays, glow, subject;

    public Showcase(float height, Picture? picture = null, Color color = default)
    {
        rays = Pic(StoreArt.Rays, height * 2.2f).Float(Align.Center, Align.Center);
        glow = Pic(WorldArt.Glow, height).Float(Align.Center, Align.Center);
        subject = Pic(null, height * 0.8f);
        // At height 200 the rays measure 440, so the clip trims them; the subject, at 160, sits
        // outside that clip.
        this.Holding(Stack(new Image(StoreArt.Stars).Size(440).Float(Align.Center, Align.Center), rays, glow).Clipped(), subject).Height(height);
        Show(picture, color);
    }

    public void Show(Picture? picture, Color color)
    {
        (subject.Picture, rays.Color, glow.Color) = (picture, color.WithAlpha(0.4f), color.WithAlpha(0.45f));
        Skin = Skins.Accent(color) with { Fill = Color.Lerp(Theme.Well, color, 0.16f), FillTo = Theme.Well };
    }
}
