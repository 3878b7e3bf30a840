using SkiaSharp;

namespace Kelvara.Tests;

/// <summary>A kept layer must look exactly as the painting it stands for, and be painted afresh only when it has to be.</summary>
public sealed class KeptLayerTests
{
    readonly BareStage bare = new();

    [Fact]
    public void A_still_layer_is_painted_twice_and_then_copied_under_what_moves_over_it()
    {
        var (sky, spark) = Scene();
        for (int frame = 0; frame < 8; frame++)
        {
            spark.Position = new(-20 + 6 * frame, 0);
            AssertAsIfPaintedStraight();
        }
        // Once straight through, once into the layer, and never again while nothing behind changes.
        Assert.Equal(2, sky.Paints);
    }

    [Fact]
    public void A_layer_whose_look_changes_every_frame_is_painted_straight_through_and_a_settled_change_is_seen()
    {
        var (sky, _) = Scene();
        for (int frame = 0; frame < 4; frame++)
        {
            sky.Hue = frame;
            AssertAsIfPaintedStraight();
        }
        Assert.Equal(4, sky.Paints);

        AssertAsIfPaintedStraight();
        sky.Hue = 9;
        AssertAsIfPaintedStraight();
        AssertAsIfPaintedStraight();
        AssertAsIfPaintedStraight();
        Assert.Equal(7, sky.Paints);
    }

    [Fact]
    public void A_rest_lets_the_layer_go_and_the_next_frame_is_drawn_whole_and_as_before()
    {
        var (sky, spark) = Scene();
        var screen = bare.Stage.Screen;
        screen.Resize(54, 96);
        screen.DrawsChangesOnly = true;
        using var window = SKSurface.Create(new SKImageInfo(54, 96, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        for (int frame = 0; frame < 4; frame++)
        {
            spark.Position = new(-20 + 6 * frame, 0);
            screen.Draw(window);
        }
        Assert.Equal(2, sky.Paints);
        using var before = window.Snapshot();

        screen.Rest();
        window.Canvas.Clear(SKColors.Red);
        screen.Draw(window);

        Assert.Equal([SKRectI.Create(54, 96)], screen.Drawn);
        using var after = window.Snapshot();
        Assert.Equal(before.PeekPixels().GetPixelSpan<uint>().ToArray(), after.PeekPixels().GetPixelSpan<uint>().ToArray());
        // Painted straight through, then into a new layer, which is copied from then on.
        for (int frame = 0; frame < 3; frame++) screen.Draw(window);
        Assert.Equal(4, sky.Paints);
    }

    [Fact]
    public void A_layer_that_has_not_drawn_for_a_minute_lets_its_picture_go_but_one_on_a_still_screen_keeps_it()
    {
        var (sky, spark) = Scene(said: true);
        var screen = bare.Stage.Screen;
        screen.Resize(54, 96);
        screen.DrawsChangesOnly = true;
        using var window = SKSurface.Create(new SKImageInfo(54, 96, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        for (int frame = 0; frame < 4; frame++) Move(frame);
        spark.Position = Vector2.Zero;
        screen.Draw(window);
        Assert.Equal(2, sky.Paints);
        using var before = window.Snapshot();

        // Two minutes in which nothing changes draw nothing, and the picture stays.
        int drawn = 0;
        for (int frame = 0; frame < 7200; frame++) drawn += screen.Draw(window) ? 1 : 0;
        Assert.Equal(0, drawn);
        Assert.Equal(2, sky.Paints);

        // Copied under what moves for longer, it keeps what its painting keeps.
        for (int frame = 0; frame < 3700; frame++) Move(frame);
        Assert.Equal(2, sky.Paints);
        Assert.Equal(0, sky.Tile.Rests);

        // Hidden while the spark goes on moving, it is not drawn, and goes after a minute.
        sky.Active = false;
        for (int frame = 0; frame < 3540; frame++) Move(frame);
        sky.Active = true;
        spark.Position = Vector2.Zero;
        for (int frame = 0; frame < 3; frame++) screen.Draw(window);
        Assert.Equal(2, sky.Paints);
        sky.Active = false;
        for (int frame = 0; frame < 3700; frame++) Move(frame);
        sky.Active = true;
        spark.Position = Vector2.Zero;
        screen.Draw(window);
        Assert.Equal(1, sky.Tile.Rests);

        using var after = window.Snapshot();
        Assert.Equal(before.PeekPixels().GetPixelSpan<uint>().ToArray(), after.PeekPixels().GetPixelSpan<uint>().ToArray());
        for (int frame = 0; frame < 3; frame++) screen.Draw(window);
        Assert.Equal(4, sky.Paints);

        void Move(int frame)
        {
            spark.Position = new(-20 + frame % 40, 0);
            screen.Draw(window);
        }
    }

    (Sky Sky, Node Spark) Scene(bool said = false)
    {
        var sky = new Sky { Said = said };
        var spark = new Spark { Said = said };
        bare.Stage.Screen.Root.Add(sky, spark);
        return (sky, spark);
    }

    void AssertAsIfPaintedStraight()
    {
        using var live = SKSurface.Create(new SKImageInfo(54, 96, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var still = SKSurface.Create(new SKImageInfo(54, 96, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var screen = bare.Stage.Screen;
        screen.Resize(54, 96);
        screen.Draw(live);
        screen.Still = true;
        screen.Draw(still);
        screen.Still = false;
        using var a = live.Snapshot();
        using var b = still.Snapshot();
        Assert.Equal(b.PeekPixels().GetPixelSpan<uint>().ToArray(), a.PeekPixels().GetPixelSpan<uint>().ToArray());
    }

    /// <summary>Fills the window in a hue of its own, with a line across.</summary>
    sealed class Sky : Node
    {
        readonly KeptLayer<int> layer = new();
        readonly Action<Painter> paint;

        public Sky() => paint = Paint;

        public int Hue { get; set; }

        public int Paints { get; private set; }

        /// <summary>A picture of its own that the painting keeps.</summary>
        public Held Tile { get; } = new();

        /// <summary>Whether it says what decides its look, so that a frame in which nothing changes is not drawn.</summary>
        public bool Said { get; init; }

        protected override bool Describe(ref HashCode look)
        {
            look.Add(Hue);
            return Said;
        }

        protected override void Draw(Painter painter) => layer.Draw(painter, Hue, paint);

        void Paint(Painter painter)
        {
            // The still picture is painted too, and is not counted.
            if (!painter.Still) Paints++;
            painter.Keeps(Tile);
            painter.PreparePixels().Clear(new SKColor((byte)(40 * Hue), 30, 90));
            painter.Hairline(new(-20, -30), new(25, 40), Color.White.WithAlpha(0.7f));
        }
    }

    sealed class Held : IRests
    {
        public int Rests { get; private set; }

        void IRests.Rest() => Rests++;
    }

    sealed class Spark : Node
    {
        public bool Said { get; init; }

        protected override bool Describe(ref HashCode look) => Said;

        protected override void Draw(Painter painter) => painter.Disc(Vector2.Zero, 5, Color.Hex(0xFFCC33));
    }
}
