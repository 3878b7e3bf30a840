/*
 * Checks how the camera answers drags, flicks, presses and the wheel, and how a parallax layer
 * follows it. Pointer movements are given in interface units and the camera's place in world
 * units, so most expected values are a movement divided by the scale of the current zoom. Flick
 * presses, moves in separate steps and releases; the slide that follows needs time to run.
 */
namespace Kelvara.Tests;

public sealed class CameraTests : IDisposable
{
    // At the starting zoom a world unit is 12 interface units.
    static readonly Vector2 EmptySpace = new(0, 380);

    readonly Playtest play = Playtest.Early();

    PanZoom PanZoom => play.Game.PanZoom;

    Vector2 CameraPlace => PanZoom.Camera.Position;

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_drag_keeps_the_grabbed_point_under_the_pointer_at_any_zoom()
    {
        play.Drag(EmptySpace, new(120, -60)).Run(1);
        // The camera goes against the drag: 120 / 12 = 10 units to the left. Interface y grows
        // downwards and world y upwards, so -60 becomes -5.
        AssertNear(new(-10, -5), CameraPlace);

        // Zoom subtracts its argument, so the size goes from 40 to 80 and a world unit shrinks to
        // 6 interface units. The next drag then moves the camera by 20, from -10 to 10.
        PanZoom.Zoom(-40);
        play.Drag(EmptySpace, new(-120, 0)).Run(1);
        AssertNear(new(10, -5), CameraPlace);
    }

    [Fact]
    public void A_flick_slides_on_by_its_last_three_movements_taken_as_world_units()
    {
        Flick(90, 12, 24, 36);
        Assert.True(PanZoom.IsSliding);

        play.Run(2);
        Assert.False(PanZoom.IsSliding);
        // The hand moves 162 units in all, or 13.5 in the world. The slide adds 24, the mean of
        // the last 12, 24 and 36; the first 90 has no part in it.
        AssertNear(new(-162 / 12f - 24, 0), CameraPlace);
    }

    [Fact]
    public void A_press_stops_the_slide()
    {
        Flick(40, 40, 40);
        play.Press(EmptySpace);
        var stoppedAt = CameraPlace;
        play.Release().Run(1);
        Assert.Equal(stoppedAt, CameraPlace);
    }

    [Fact]
    public void The_camera_rests_at_the_edge_of_the_galaxy()
    {
        PanZoom.MoveTo(new(-200, 0));
        // The drag itself reaches -215, and a slide of 60 would go far past the edge at -220.
        Flick(60, 60, 60);
        play.Run(3);
        AssertNear(new(-220, 0), CameraPlace);
    }

    // A notch is the same six units of size however far out the camera is.
    [Theory]
    [InlineData(1, 1, 34)]
    [InlineData(-1, 2, 52)]
    [InlineData(-1, 60, 400)]
    [InlineData(1, 5, 30)]
    [InlineData(-1, 80, 500)]
    public void The_wheel_zooms_between_the_limits(int direction, int notches, float size)
    {
        // The size starts at 40: one notch in gives 34 and sixty out give 400. Five in would give
        // 10 and eighty out 520, so these two stop at the limits of 30 and 500.
        for (int i = 0; i < notches; i++)
            play.Wheel(EmptySpace, direction);
        Assert.Equal(size, PanZoom.CameraZoom, 0.01f);
    }

    [Fact]
    public void The_sky_follows_the_camera_by_a_share_and_keeps_its_size_on_screen()
    {
        var layer = new Node().Carrying(new ParallaxSprite(PanZoom, 0.5f));
        play.Drag(EmptySpace, new(120, 0));
        PanZoom.Zoom(-40);
        // The camera stands at -10 and the share is a half. Doubling its size halves what is
        // drawn, so the layer doubles its scale to make up for it.
        AssertNear(new(-5, 0), layer.Position);
        Assert.Equal(new(2), layer.Scale);
    }

    static void AssertNear(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    void Flick(params float[] steps)
    {
        var point = EmptySpace;
        play.Press(point);
        foreach (float step in steps)
            play.MoveTo(point += new Vector2(step, 0));
        play.Release();
    }
}
