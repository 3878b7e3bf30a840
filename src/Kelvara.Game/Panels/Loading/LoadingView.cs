/*
 * Covers the whole window on the system layer with a gradient that blocks input beneath, and
 * centres the icon, title and message over it.
 */
namespace Kelvara.Game;

/// <summary>The game's name on empty space.</summary>
public sealed class LoadingView : View
{
    public LoadingView() : base(Layer.System) => Add(
        Stack().Skin(new(Theme.SpaceLight) { FillTo = Theme.Space }).Blocking().SpanWindow(),
        Column(
            Glyph(Icon.Orbit, Theme.Info, 112),
            new Label(TextStyles.Huge, Terms.Loading.Title),
            Quiet(Terms.Loading.Message).Centered()).Gap(12).Items(Align.Center).AlignY(Align.Center));
}
