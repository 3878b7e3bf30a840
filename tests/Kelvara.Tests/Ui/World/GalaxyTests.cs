/*
 * Exercises the galaxy view in a running game: the kept sky, taps and drags, ships and pop-ups,
 * prices and names, and the room left between them and the buttons. Tests use the early game in
 * play, made anew for each test, or start another with Playtest.At where they need more progress.
 * Most set up the game or the camera, let frames pass so that the views catch up, and then compare
 * places. Screen gives places in interface units and the views in world units, and
 * MainView.ToWorld leads from the first to the second.
 */
using SkiaSharp;

namespace Kelvara.Tests;

public sealed class GalaxyTests : IDisposable
{
    readonly Playtest play = Playtest.Early();

    GalaxyView Galaxy => play.Game.Galaxy;

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_sky_that_is_kept_between_frames_looks_as_a_fresh_picture_does_and_shows_a_beam_s_new_colour()
    {
        using var late = Playtest.At(Progress.Late);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        late.Stage.Screen.Resize(540, 960);
        for (int frame = 0; frame < 10; frame++) late.Frame().Stage.Screen.Draw(surface);
        var beam = late.Game.Galaxy.shipSlider.First(slider => slider._beam.Shown);
        // The colour changes after the sky has been drawn for ten frames, and the game is not
        // stepped again. The draws that follow must therefore notice the change by themselves, or
        // the old colour would remain.
        beam.SetBeamColor(Color.Hex(0xFF2040));

        // Straight through, into the layer, and then from it.
        for (int frame = 0; frame < 3; frame++) late.Stage.Screen.Draw(surface);

        using var live = surface.Snapshot();
        using var fresh = late.Screenshot();
        Assert.Equal(fresh.PeekPixels().GetPixelSpan<uint>().ToArray(), live.PeekPixels().GetPixelSpan<uint>().ToArray());
    }

    [Fact]
    public void A_galaxy_that_rested_out_of_sight_paints_its_sky_again_as_it_was()
    {
        using var late = Playtest.At(Progress.Late);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var screen = late.Stage.Screen;
        screen.Resize(540, 960);
        screen.DrawsChangesOnly = true;
        for (int frame = 0; frame < 10; frame++) late.Frame().Stage.Screen.Draw(surface);

        screen.Rest();
        // Wipes out what was drawn before the rest. Since the screen draws only changes, a part it
        // wrongly took for unchanged would stay red.
        surface.Canvas.Clear(SKColors.Red);
        for (int frame = 0; frame < 3; frame++) screen.Draw(surface);

        using var live = surface.Snapshot();
        using var fresh = late.Screenshot();
        Assert.Equal(fresh.PeekPixels().GetPixelSpan<uint>().ToArray(), live.PeekPixels().GetPixelSpan<uint>().ToArray());
    }

    [Fact]
    public void A_press_that_stays_put_opens_its_planet_however_long_it_lasts()
    {
        var planet = play.Stage.Screen.CenterOf(play.Find("planet-1"));
        // Neither two seconds nor a movement of 4 interface units, a third of a world unit at the
        // starting zoom, may turn the press into a drag; the camera must not have moved either.
        play.Press(planet).Run(2).MoveTo(planet + new Vector2(4, 0)).Release();

        Assert.Equal(1, play.Game.IntSelect.planetSelectInt);
        Assert.True(play.Game.PlanetPanel.planetPanelOpenBool);
        Assert.Equal(Vector2.Zero, play.Game.PanZoom.Camera.Position);
    }

    /// <summary>
    /// The limit grows with the camera's size: it lies between 0.4 and 0.5 world units at size 30
    /// and between 1.7 and 1.9 at size 120. A share of 0.015 would fit both, giving 0.45 and 1.8.
    /// </summary>
    [Theory]
    [InlineData(30, 0.4f, true)]
    [InlineData(30, 0.5f, false)]
    [InlineData(120, 1.7f, true)]
    [InlineData(120, 1.9f, false)]
    public void A_press_becomes_a_drag_once_it_moves_a_share_of_the_view_at_any_zoom(float size, float worldUnits, bool opens)
    {
        (play.Game.PanZoom.Camera.Size, play.Game.PanZoom.Camera.Position) = (size, Galaxy.planetViews[1].Position);
        var planet = play.Frame().Stage.Screen.CenterOf(play.Find("planet-1"));
        play.Press(planet).MoveTo(planet + new Vector2(worldUnits * Galaxy.MainView.UnitsPerWorldUnit, 0)).Release();

        Assert.Equal(opens, play.Game.PlanetPanel.planetPanelOpenBool);
    }

    [Fact]
    public void A_press_that_moves_pans_instead_and_looks_pressed_until_it_ends()
    {
        var hull = Galaxy.motherShipObject.View.Sprite;
        // The press lands on the mothership in the middle. Sixty interface units are five world
        // units at the starting zoom, which is how far the camera must have gone, and the ship's
        // panel must stay shut.
        play.Press(Vector2.Zero).MoveTo(new(60, 0)).Run(0.2);
        Assert.NotEqual(Color.White, hull.Color);

        play.Release();
        Assert.Equal(Color.White, hull.Color);
        Assert.False(play.Game.ResourcePanel.resourcePanelOpenBool);
        Assert.Equal(-5, play.Game.PanZoom.Camera.Position.X, 0.01f);
    }

    [Fact]
    public void A_planet_that_is_switched_off_takes_no_tap_and_the_mothership_opens_the_sell_sheet()
    {
        Galaxy.planetButton[1].SetInteractable(false);
        play.TapAt(play.Stage.Screen.CenterOf(play.Find("planet-1")));
        Assert.False(play.Game.PlanetPanel.planetPanelOpenBool);

        Assert.True(play.Tap("mothership").Game.ResourcePanel.resourcePanelOpenBool);
    }

    [Fact]
    public void A_loaded_galaxy_shows_ships_for_bought_planets_and_a_price_on_the_rest_in_view()
    {
        // Four planets are shown, of which three are bought and the fourth carries its price.
        Assert.Equal([false, false, false, true], Galaxy.planetViews.Where(view => view.Shown).Select(view => view.IsLocked));
        Assert.Equal(3, Galaxy.shipSlider.Count(slider => slider.Shown));
        Assert.Equal("$ 1.25K", Galaxy.planetViews[3]._priceText.Value);
    }

    [Fact]
    public void A_price_shakes_off_a_tap_that_the_cash_does_not_cover_and_lights_up_once_it_does()
    {
        var tag = Galaxy.planetViews[3].PriceTag;
        // One short of the price of 1250. The tag must begin to shake within 0.2 seconds and stand
        // exactly straight again a second later.
        play.Game.Homebase.cash = 1249;
        play.Tap("planet-3").RunUntil(() => tag.Rotation != 0, within: 0.2).Run(1);
        Assert.Equal((false, 0), (tag.LooksAffordable, tag.Rotation));

        play.Game.Homebase.cash = 1250;
        Assert.True(play.Frame().Game.Galaxy.planetViews[3].PriceTag.LooksAffordable);
    }

    [Fact]
    public void The_first_telescope_brings_its_planets_into_view()
    {
        play.Research(Research.Telescope1).Run(2);
        var screen = play.Stage.Screen;
        // Asking which node lies at each planet's centre shows more than visibility: a planet
        // outside the window or beneath something else would not answer with its own button.
        Assert.All(Telescopes.PlanetsOf(1), planet => Assert.Equal(
            Galaxy.planetButton[planet], play.Stage.Input.NodeAt(screen.CenterOf(Galaxy.planetButton[planet]))));
        Assert.True(play.IsShown("notice"));
    }

    [Fact]
    public void A_cargo_ship_flies_to_its_planet_turns_and_brings_a_pop_up_home()
    {
        var (planets, slider) = (play.Game.Planets, Galaxy.shipSlider[0]);
        var (start, end) = GalaxyLayout.Track(0);
        // Waits for the flag to be down first, so that the second wait ends at a fresh pick-up and
        // not at one already made. The short frames keep the ship within half a unit of its planet
        // when the wait ends.
        play.RunUntil(() => !planets.resourcesPickedUpBool[0]).RunUntil(() => planets.resourcesPickedUpBool[0], frame: 0.01);
        Assert.True(Vector2.Distance(end, slider._cargoShipAnchor.Position) < 0.5f);

        // The load is picked up halfway through the trip, so three quarters is the middle of the
        // way home.
        play.RunUntil(() => planets.tripPercentComplete[0] > 0.75f, frame: 0.01);
        Assert.True(Vector2.Distance((start + end) / 2, slider._cargoShipAnchor.Position) < 0.5f);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(slider._cargoShip.Rotation));
        // The ship's nose must point home to within about 2.6 degrees, the angle whose cosine is
        // 0.999, while the trail's tail points back towards the planet.
        Assert.True(Vector2.Dot(new(cos, sin), Vector2.Normalize(start - end)) > 0.999f);
        Assert.True(Vector2.Dot(slider._trail.Tail, end - start) > 0);

        float before = play.Game.Homebase.resourceCount[0];
        play.RunUntil(() => !planets.resourcesPickedUpBool[0], frame: 0.01);
        // Pop-ups share one pool, so this delivery's is found by its direction from the centre.
        // Pop-ups rise as they age, so the lowest is the newest. The stock may have grown by more
        // than one delivery, hence a range and not an equality.
        var popUp = Galaxy.dropOffPool.Where(each => each.Shown && each.Outward == Vector2.Normalize(start)).MinBy(each => each.Position.Y)!;
        Assert.InRange(float.Parse(popUp.Rows[0].Count.Value), 1, play.Game.Homebase.resourceCount[0] - before);
    }

    /// <summary>
    /// The trail's time falls with speed, from 0.3 seconds at 25 to none just above 200. Planet 4
    /// keeps the full 0.3 even at 300, which puts the border between ids 4 and 5.
    /// </summary>
    [Theory]
    [InlineData(5, 25, 0.3f)]
    [InlineData(5, 50, 0.15f)]
    [InlineData(5, 150, 0.0375f)]
    [InlineData(5, 200, 0.015625f)]
    [InlineData(5, 201, 0)]
    [InlineData(4, 300, 0.3f)]
    public void Faster_ships_leave_shorter_trails_but_for_the_first_five(int planet, float speed, float seconds)
    {
        var slider = new ShipSlider(Vector2.Zero, Vector2.One);
        slider.SetPercent(planet, 0.5f, speed);
        Assert.Equal(seconds, slider._trail.Time, 1e-6f);
    }

    [Fact]
    public void A_pop_up_shows_exactly_the_rows_that_brought_something_then_rises_and_goes()
    {
        var popUp = Galaxy.planetViews[0]._asteroid._dropOffAnimation;
        // A count of -1 hides its row, while 0 is a count like any other: the later call with 0
        // and 12,500 shows two rows. There the surge mark stands further right, at 6.7 instead of
        // 5, beside the longer figure.
        popUp.ShowResources(-1, ResourceArt.Of(0), false, -1, ResourceArt.Of(1), false, 7, ResourceArt.Of(2));
        var row = Assert.Single(popUp.Rows, each => each.Shown);
        Assert.Equal(("7", ResourceArt.Of(2)), (row.Count.Value, row.Icon.Picture));

        play.Run(0.5);
        // Shown again half a second into its rise, the pop-up must start over; 1.25 seconds later
        // it is gone.
        popUp.ShowResources(0, ResourceArt.Of(0), true, 12_500, ResourceArt.Of(1), true);
        Assert.Equal([5, 6.7f], popUp.Rows.Where(each => each.Shown).Select(each => each.SurgeMark.Position.X));

        play.Run(1.25);
        Assert.False(popUp.Shown);
        Assert.Equal(5, popUp.Position.Y);
    }

    [Fact]
    public void The_surge_marker_makes_room_for_the_manager_and_spins_at_one_speed_however_often_it_is_shown()
    {
        var view = Galaxy.planetViews[0];
        view.SetSurgeActives(true);
        Assert.Equal(view._manager.Position, view._surge.Position);
        view.SetManagerActives(true);
        // Without a manager the surge marker takes the manager's own place; with one it stands
        // 2.25 units to the left.
        Assert.Equal(view._manager.Position.X - 2.25f, view._surge.Position.X);

        // A second tween on the same marker would make it spin faster, so showing it again must
        // not add one. The 90 degrees after 1.5 seconds are a steady 60 a second.
        int tweens = play.Stage.TweenCount;
        view.SetSurgeActives(true);
        Assert.Equal(tweens, play.Stage.TweenCount);
        play.Run(1.5);
        Assert.Equal(90, view._surge.Rotation, 0.1f);
    }

    [Fact]
    public void A_fly_in_that_is_started_again_in_flight_still_ends_at_home()
    {
        Galaxy.motherShipFlyIn.FlyIn();
        play.Run(0.3);
        // Starting again puts the ship back at (0, -44) at once. The goal must not be taken from
        // where the ship happened to be at 0.3 seconds, or it would come to rest away from home.
        Galaxy.motherShipFlyIn.FlyIn();
        Assert.Equal(new(0, -44), Galaxy.motherShipObject.Position);

        play.Run(2);
        Assert.Equal(Vector2.Zero, Galaxy.motherShipObject.Position);
    }

    [Fact]
    public void A_station_appears_with_a_bang_after_its_light_has_blinked()
    {
        Galaxy.stationFlyIn.FlyIn();
        // The blast falls between 1.4 and 1.6 seconds: before it only the arrival has sounded and
        // the station is hidden, after it the station takes taps.
        play.Run(1.4);
        Assert.Equal((false, Clip.Arrival), (play.IsShown("station"), play.Game.Sounds.LastPlayed));

        play.Run(0.2);
        Assert.Equal((true, Clip.Explosion), (play.CanTap("station"), play.Game.Sounds.LastPlayed));
    }

    [Theory]
    [InlineData("beacon")]
    [InlineData("planet-colonize-0")]
    [InlineData("planet-colonize-1")]
    [InlineData("planet-colonize-2")]
    [InlineData("planet-colonize-3")]
    public void No_side_button_covers_the_beacon_or_a_colony_s_button_in_the_opening_view(string id)
    {
        Galaxy.beaconObject.Active = true;
        foreach (var planet in Galaxy.planetViews) planet.ColonizeButtonView.Active = true;
        // Everything is switched on at once, which is the most crowded the view can be made here.
        foreach (var button in play.Game.Hud.SideButtons) button.Active = true;
        var target = play.Frame().Find(id);
        var middle = play.Stage.Screen.CenterOf(target);
        // Tries the corners of a box around the target's middle, 20 units to each side, 20 above
        // and 10 below. Each must hit the target itself, so a button that covers only an edge is
        // found too.
        Assert.All(new Vector2[] { new(-20, -20), new(20, -20), new(-20, 10), new(20, 10) },
            offset => Assert.Same(target, play.Stage.Input.NodeAt(middle + offset)));
    }

    [Fact]
    public void The_picture_eases_to_its_new_size_when_side_buttons_appear()
    {
        var lens = () => Galaxy.MainView.Lens;
        play.Run(1);
        float before = lens();
        foreach (var button in play.Game.Hud.SideButtons) button.Active = true;

        var frames = Enumerable.Range(0, 20).Select(_ => play.Frame().Game.Galaxy.MainView.Lens).Prepend(before).ToList();
        // Pairs each frame with the next to find the largest single change of the lens. The lens
        // must shrink by more than 0.05 in all, and no frame may make a quarter of that, which
        // rules out a jump.
        float most = frames.Zip(frames.Skip(1), (a, b) => Math.Abs(b - a)).Max();
        Assert.True(before - frames[^1] > 0.05f && most < (before - frames[^1]) / 4, $"{string.Join(" ", frames)}");
        Assert.Equal(frames[^1], play.Run(1).Game.Galaxy.MainView.Lens);
    }

    // Both are asked every frame, with the side buttons standing still.
    [Fact]
    public void Keeping_the_galaxy_clear_of_the_side_buttons_allocates_nothing_at_rest()
    {
        using var late = Playtest.At(Progress.Late);
        var place = new SKRect(-10, -10, 10, 10);
        late.Run(1);
        // Both are called once before measuring, so that what they set up on first use is not
        // counted. The counter covers this thread only, so tests running beside this one do not
        // disturb it.
        late.Game.SheetFraming.LateUpdate();
        late.Game.Galaxy.Controls.Covers(place);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 20; frame++)
        {
            late.Game.SheetFraming.LateUpdate();
            late.Game.Galaxy.Controls.Covers(place);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Pulled_fully_back_over_a_large_galaxy_many_names_stay_readable_apart_and_the_rest_come_back_closer_in()
    {
        using var late = Playtest.At(Progress.Late);
        var (screen, camera, planets) = (late.Stage.Screen, late.Game.PanZoom, late.Game.Galaxy.planetViews);
        // Zoom subtracts its argument from the size, so passing the current size minus the wanted
        // one arrives at the wanted one. Other tests here use the same step.
        camera.Zoom(camera.CameraZoom - PanZoom.zoomOutMax);
        late.Run(0.5);

        bool InView(WorldPlanetView planet) => planet.Shown && screen.Window.Contains(screen.CenterOf(planet).X, screen.CenterOf(planet).Y);
        int inView = planets.Count(InView);
        // A name that is not drawn has an empty Place; the checks below tell drawn names from
        // hidden ones by this.
        var names = planets.Where(planet => !planet.NameTag.Place.IsEmpty).ToList();
        Assert.InRange(inView, 50, Planets.Count);
        Assert.InRange(names.Count, 15, inView);
        // Multiplying by the pixel scale turns the height into real pixels, and 7 to 20 is taken
        // as readable.
        Assert.All(names, planet => Assert.InRange(planet.NameTag.Place.Height * screen.PixelScale, 7, 20));
        for (int i = 0; i < names.Count; i++)
        {
            for (int j = i + 1; j < names.Count; j++)
                Assert.False(names[i].NameTag.Place.IntersectsWith(names[j].NameTag.Place), $"{names[i].Button.Id} runs into {names[j].Button.Id}");
        }

        // First throws if no name is hidden, so the view must be crowded enough for the second
        // half to mean something. The planet is then centred at the starting size, where its name
        // has to appear.
        var hidden = planets.First(planet => InView(planet) && planet.NameTag.Place.IsEmpty);
        camera.MoveTo(hidden.Position);
        camera.Zoom(camera.CameraZoom - PanZoom.StartSize);
        late.Run(0.5);
        Assert.False(hidden.NameTag.Place.IsEmpty, $"{hidden.Button.Id} has no name up close");
    }

    [Fact]
    public void A_name_that_a_side_button_would_cover_gives_way_until_the_galaxy_moves_it_clear()
    {
        var (camera, name) = (play.Game.PanZoom.Camera, Galaxy.planetViews[1].NameTag);
        var screen = play.Stage.Screen;
        var start = camera.Position;
        Assert.Equal(1, name.OpacityAt(camera.Size));

        var underButton = Galaxy.MainView.ToWorld(screen.CenterOf(play.Find("hud-settings")));
        // Moves the camera by the way from the button to the name. With the name at x = 3 and the
        // button over x = 8, the camera goes 5 to the left, the picture shifts 5 to the right, and
        // the name lies under the button.
        play.Game.PanZoom.MoveTo(start + Galaxy.MainView.ToWorld(screen.CenterOf(name)) - underButton);
        play.Frame();
        Assert.Equal(0, name.OpacityAt(camera.Size));

        play.Game.PanZoom.MoveTo(start);
        Assert.Equal(1, play.Frame().Game.Galaxy.planetViews[1].NameTag.OpacityAt(camera.Size));
    }

    [Theory]
    [InlineData(Progress.Early, null)]
    [InlineData(Progress.Mid, null)]
    [InlineData(Progress.Late, null)]
    [InlineData(Progress.Mid, "planet-1")]
    [InlineData(Progress.Late, "planet-0")]
    [InlineData(Progress.Early, "planet-1", true)]
    [InlineData(Progress.Late, null, false, true)]
    [InlineData(Progress.Late, null, false, true, 400, 1150)]
    [InlineData(Progress.Early, null, true, true, 400, 1150)]
    public void The_side_buttons_and_the_counters_leave_the_home_planets_clear(Progress progress, string? opened, bool newTask = false,
        bool everyButton = false, int width = 540, int height = 960)
    {
        using var game = Playtest.At(progress);
        game.Stage.Screen.Resize(width, height);
        if (everyButton)
        {
            foreach (var button in game.Game.Hud.SideButtons) button.Active = true;
        }
        if (newTask) game.Game.Hud.NewTaskNote = true;
        // An opened planet brings up its sheet, so the check also covers the galaxy as it is
        // framed above one.
        if (opened is not null) game.Tap(opened);
        var screen = game.Run(1).Stage.Screen;
        // A note beside a button stands over the galaxy as much as the button does.
        var shown = game.Game.Hud.SideButtons.Where(button => button.Shown).ToList();
        var buttons = shown.Select(screen.BoundsOf).Concat(shown.SelectMany(button => button.Hints).Where(hint => hint.Shown).Select(screen.BoundsOf)).ToList();
        if (newTask) Assert.True(game.Game.Hud.NewTaskNote);

        for (int planet = 0; planet < 4; planet++)
        {
            // The picture holds the sphere and its glow.
            var picture = screen.BoundsOf(game.Game.Galaxy.planetViews[planet].Body.Children[0]);
            var middle = new Vector2(picture.MidX, picture.MidY);
            // The sphere's share of the drawn width comes from the art: a picture 60 units wide,
            // from art of width 6 and radius 2, gives a radius of 20. Measuring the whole picture
            // would count the glow as planet.
            float radius = picture.Width * PlanetArt.RadiusOf(planet) / PlanetArt.WidthOf(planet);
            // Clamping the middle to the rectangle gives the button's nearest point, so the
            // distance is right for corners and edges alike, and zero when the middle lies inside.
            Assert.All(buttons, button => Assert.True(
                Vector2.Distance(middle, Vector2.Clamp(middle, new(button.Left, button.Top), new(button.Right, button.Bottom))) >= radius,
                $"a side button or a note beside it covers planet {planet}"));
            Assert.True(middle.Y - radius >= screen.Window.Top + Theme.TopBarHeight, $"the counters cover planet {planet}");
        }
    }

    // In a tall window the picture over a sheet rises as far as the rover button's arrow lets it, and the arrow sways.
    [Fact]
    public void The_galaxy_over_a_sheet_holds_still_while_an_arrow_beside_a_side_button_sways()
    {
        using var game = Playtest.At(Progress.Mid);
        game.Stage.Screen.Resize(540, 1200);
        game.Game.Hud.Rovers.Arrow = true;
        var view = game.Tap("planet-1").Run(1).Game.Galaxy.MainView;
        float lifted = view.Shift.Y;

        // Forty steps of 0.037 seconds look at the arrow at many points along its sway, over about
        // a second and a half.
        for (int frame = 0; frame < 40; frame++)
        {
            game.Run(0.037);
            Assert.Equal(lifted, view.Shift.Y, 0.01f);
        }
        // A negative shift is upwards. Without this check the test would pass on a picture that
        // was never lifted.
        Assert.True(lifted < 0);
    }

    [Theory]
    [InlineData(PanZoom.StartSize)]
    [InlineData(110)]
    public void Delivery_counts_stand_beside_the_mothership_and_not_on_it(float cameraSize)
    {
        play.Game.PanZoom.Zoom(play.Game.PanZoom.Camera.Size - cameraSize);
        for (int planet = 0; planet < 4; planet++) play.Game.Spaceships.ShowDelivery(planet, 24, 1250, -1);
        var screen = play.Frame().Stage.Screen;
        var ship = screen.BoundsOf(Galaxy.homePlanetButton);
        // Takes a fifth off each side, so of a ship 100 units wide the middle 60 count. The counts
        // may touch the rim but not the core.
        var core = SKRect.Inflate(ship, -ship.Width * 0.2f, -ship.Height * 0.2f);
        var counts = Galaxy.dropOffPool.Where(popUp => popUp.Shown).SelectMany(popUp => popUp.Rows).Where(row => row.Shown).ToList();

        // Needed because the check on each count would pass on an empty list.
        Assert.NotEmpty(counts);
        Assert.All(counts, row => Assert.False(screen.BoundsOf(row.Count).IntersectsWith(core), $"{row.Count.Value} lies on the mothership"));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void A_delivery_pulled_back_stops_rising_short_of_its_planet_s_name_and_rises_fully_up_close(int planet, int rows)
    {
        var (screen, camera) = (play.Stage.Screen, play.Game.PanZoom);
        // A count of -1 leaves its row out, so the first case shows one row and the second two.
        float[] counts = [24, rows > 1 ? 1250 : -1, -1];
        foreach (var size in new[] { 120f, PanZoom.StartSize })
        {
            camera.Zoom(camera.CameraZoom - size);
            // Puts away what earlier deliveries left, so that Single finds exactly the pop-up
            // shown next.
            foreach (var each in Galaxy.dropOffPool) each.Active = false;
            play.Game.Spaceships.ShowDelivery(planet, counts[0], counts[1], counts[2]);
            var popUp = Galaxy.dropOffPool.Single(each => each.Shown);
            float from = popUp.Position.Y;
            var name = Galaxy.planetViews[planet].NameTag;
            for (double time = 0; time < 1.1; time += 0.05)
            {
                play.Frame(0.05);
                // The lettering is drawn enlarged about its centre when the camera is far out, but
                // BoundsOf does not include this. The plates are scaled about the same centre to
                // get the rectangles seen on the screen.
                var grow = Matrix3x2.CreateScale(WorldTag.GrowthAt(size), screen.CenterOf(popUp.Children[0]));
                var plates = popUp.Rows.Where(row => row.Shown).Select(row => grow.Map(screen.BoundsOf(row.Plate))).ToList();
                Assert.Equal(rows, plates.Count);
                Assert.All(plates, plate => Assert.False(plate.IntersectsWith(name.Place), $"At size {size}, {time:0.00} s in, the pop-up covers the name"));
            }
            // Only up close must the pop-up make its full rise of about 5 units; pulled back it
            // may stop early to spare the name.
            if (size == PanZoom.StartSize) Assert.InRange(popUp.Position.Y - from, 4.9f, 5);
        }
    }

    [Theory]
    [InlineData(100)]
    [InlineData(130)]
    [InlineData(155)]
    [InlineData(300)]
    [InlineData(PanZoom.zoomOutMax)]
    public void Pulled_back_a_delivery_starts_and_rises_clear_of_every_name_drawn(float size)
    {
        using var late = Playtest.At(Progress.Late);
        var (galaxy, camera) = (late.Game.Galaxy, late.Game.PanZoom);
        camera.Zoom(camera.Camera.Size - size);
        late.Frame(0.05);
        // Ends at the first planet that is not unlocked, as there are no deliveries from there on.
        for (int planet = 0; planet < Planets.Count && late.Game.Planets.planetUnlocked[planet]; planet++)
        {
            foreach (var each in galaxy.dropOffPool) each.Active = false;
            late.Game.Spaceships.ShowDelivery(planet, 24, 1250, 3);
            var popUp = galaxy.dropOffPool.Single(each => each.Shown);
            // Follows the pop-up for as long as it is shown, so its first place and its whole rise
            // are both checked.
            for (int frame = 1; popUp.Shown; frame++)
            {
                late.Frame(0.05);
                var covered = NamesUnder(late, popUp);
                Assert.True(covered.Count == 0, $"At size {size}, {frame * 0.05:0.00} s in, planet {planet}'s pop-up covers {string.Join(", ", covered)}");
            }
        }
    }

    [Fact]
    public void A_delivery_stays_clear_of_the_names_while_the_camera_pulls_back_during_its_rise()
    {
        var camera = play.Game.PanZoom;
        for (int planet = 0; planet < 4; planet++)
        {
            camera.Zoom(camera.Camera.Size - PanZoom.StartSize);
            play.Frame(0.05);
            foreach (var each in Galaxy.dropOffPool) each.Active = false;
            play.Game.Spaceships.ShowDelivery(planet, 24, 1250, 3);
            var popUp = Galaxy.dropOffPool.Single(each => each.Shown);
            while (true)
            {
                // The camera goes out by 6 units of size before each frame, so a limit on the rise
                // worked out only at the start would soon be out of date.
                camera.Zoom(-6);
                play.Frame(0.05);
                // Checked after the frame, since the frame may have ended the pop-up; this is the
                // way out of the loop.
                if (!popUp.Shown)
                    break;
                var covered = NamesUnder(play, popUp);
                Assert.True(covered.Count == 0, $"At size {camera.Camera.Size}, planet {planet}'s pop-up covers {string.Join(", ", covered)}");
            }
        }
    }

    /// <summary>The names and prices drawn under a pop-up's counts, while those are drawn at all: far out they are not.</summary>
    static List<string> NamesUnder(Playtest play, ResourcesDropOffAnimation popUp)
    {
        var (screen, size, lettering) = (play.Stage.Screen, play.Game.PanZoom.Camera.Size, (WorldTag)popUp.Children[0]);
        if (!popUp.Shown || lettering.OpacityAt(size) <= 0)
            return [];
        var grow = Matrix3x2.CreateScale(WorldTag.GrowthAt(size), screen.CenterOf(lettering));
        var plates = popUp.Rows.Where(row => row.Shown).Select(row => grow.Map(screen.BoundsOf(row.Plate))).ToList();
        // Prices are looked at along with names, and the returned labels say which of the two was
        // covered.
        return [.. play.Game.Galaxy.planetViews.SelectMany(planet => new[] { (planet.Button.Id, planet.NameTag), (planet.Button.Id + "'s price", planet.PriceLayer) })
            .Where(name => plates.Any(plate => plate.IntersectsWith(name.Item2.Place))).Select(name => name.Item1!)];
    }

    [Theory]
    [InlineData(120f, true)]
    public void A_delivery_rises_fully_below_a_name_that_is_not_drawn(float size, bool nameUnderTabs)
    {
        var (screen, camera, view) = (play.Stage.Screen, play.Game.PanZoom, Galaxy.MainView);
        var name = Galaxy.planetViews[0].NameTag;
        camera.Zoom(camera.CameraZoom - size);
        if (nameUnderTabs)
            camera.Camera.Position += view.ToWorld(screen.CenterOf(name)) - view.ToWorld(screen.CenterOf(play.Find("tab-research")));
        play.Frame(0.05);
        // Makes sure the case has really come about: with the name still drawn, a shortened rise
        // would be right.
        Assert.True(name.Place.IsEmpty, "the name is still drawn");

        play.Game.Spaceships.ShowDelivery(0, 24, -1, -1);
        var popUp = Galaxy.dropOffPool.Single(each => each.Shown);
        float from = popUp.Position.Y;
        play.Run(1.1);

        Assert.InRange(popUp.Position.Y - from, 4.9f, 5);
    }

    [Fact]
    public void The_tooltip_of_an_asteroid_that_wants_research_leaves_the_names_beside_it_readable()
    {
        var spot = play.Game.Asteroid.Spots[1];
        (spot.Active, play.Game.Projects.projectUnlockedBool[Research.AsteroidMiner]) = (true, false);
        spot.Button.SetInteractable(true);
        play.Tap("asteroid-1");
        var screen = play.Stage.Screen;
        var tooltip = screen.BoundsOf(play.Game.Tooltips.View);

        Assert.True(play.IsShown("tooltip"));
        Assert.All(Galaxy.planetViews.Where(planet => planet.Shown), planet =>
            Assert.False(screen.BoundsOf(planet.NameTag.Children[0]).IntersectsWith(tooltip), $"the tooltip covers planet {planet.Button.Id}"));
    }

    [Fact]
    public void Nothing_in_the_galaxy_stands_on_anything_else()
    {
        Vector2[] stations = [Vector2.Zero, GalaxyLayout.Station, GalaxyLayout.EventStation, GalaxyLayout.ProbesHangar];
        Vector2[] small = [GalaxyLayout.Beacon, .. GalaxyLayout.Ships, .. GalaxyLayout.Asteroids, .. GalaxyLayout.Debris];
        (Vector2 Place, float Radius)[] things =
        [
            .. Enumerable.Range(0, Planets.Count).Select(id => (GalaxyLayout.Planet(id), PlanetArt.WidthOf(id) / 2)),
            .. stations.Select(place => (place, 4.5f)),
            .. small.Select(place => (place, 2.5f)),
        ];
        // Each thing is treated as a circle, and two overlap when their centres are closer than
        // the sum of their radii. Two stations must be at least 9 units apart, and a station and a
        // small thing at least 7.
        Assert.Empty(
            from a in things
            from b in things
            where a != b && Vector2.Distance(a.Place, b.Place) < a.Radius + b.Radius
            select (a, b));
    }
}
