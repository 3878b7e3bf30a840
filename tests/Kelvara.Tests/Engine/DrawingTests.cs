using SkiaSharp;

namespace Kelvara.Tests;

public sealed class DrawingTests
{
    [Fact]
    public void A_failure_while_laying_out_is_logged_and_the_game_goes_on()
    {
        var stage = new BareStage().Stage;
        stage.FailOnError = false;
        stage.Screen.Root.Add(new Unmeasurable());
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));

        stage.Screen.Draw(surface);

        Assert.Equal(LogLevel.Error, Assert.Single(stage.Log.Recent).Level);
    }

    sealed class Unmeasurable : Node
    {
        protected override Vector2 MeasureContent(float width) => throw new FormatException();
    }
}
