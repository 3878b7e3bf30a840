using SkiaSharp;

namespace Kelvara.Tests;

/// <summary>
/// A full-screen tab left alone in the late game, with nothing on it that ticks, is neither drawn nor shown again, frame
/// after frame, through the real screen: nothing on it may change its look by itself.
/// </summary>
public sealed class StillTabTests
{
    const double Frame = 1 / 60.0;

    [Theory]
    [InlineData("tab-research")]
    [InlineData("tab-managers")]
    public void A_full_screen_tab_left_alone_is_not_drawn_again(string tab)
    {
        using var play = Playtest.Late();
        var screen = play.Stage.Screen;
        screen.Resize(540, 960);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        (screen.DrawsChangesOnly, screen.WeighsFrames) = (true, false);
        List<string> drawn = [];
        play.EachFrame = _ =>
        {
            if (screen.Draw(surface)) drawn.Add(string.Join(" ", screen.Drawn));
        };
        play.Tap(tab).Run(3, Frame);
        Assert.Single(play.ShownNodes.OfType<FullScreen>());
        drawn.Clear();
        play.Run(3, Frame);
        play.EachFrame = null;
        Assert.True(drawn.Count == 0, $"{tab} was drawn again in {drawn.Count} of 180 frames, first {drawn.FirstOrDefault()}");
    }
}
