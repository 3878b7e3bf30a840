using SkiaSharp;

namespace Kelvara.Tests;

/// <summary>
/// A frame that redraws only what changed must be, pixel for pixel, the frame drawn whole. Each run is played twice from
/// the same start, once drawn whole and once by changes, and every frame of the one is held to the other.
/// </summary>
public sealed class DamageTests
{
    const double Frame = 1 / 60.0;

    [Fact]
    public void The_galaxy_with_its_ships_pop_ups_zoom_and_pan_and_a_sheet_sliding_in_and_out_is_drawn_alike_both_ways() =>
        _ = AssertAlikeBothWays(Playtest.Late, play => play
            .Run(6, Frame)
            .Tap("planet-0").Run(0.8, Frame).Escape().Run(0.8, Frame)
            .Wheel(Vector2.Zero, -3).Run(0.5, Frame)
            .Drag(new Vector2(0, 100), new Vector2(120, -60)).Run(1.5, Frame)
            .Wheel(Vector2.Zero, 3).Run(0.5, Frame));

    [Fact]
    public void Every_tab_with_its_list_scrolled_a_resize_and_a_change_of_language_are_drawn_alike_both_ways() =>
        _ = AssertAlikeBothWays(Playtest.Late, play =>
        {
            foreach (var tab in new[] { "tab-production", "tab-research", "tab-managers", "tab-boosts", "tab-rooms", "tab-sell" })
            {
                play.Tap(tab).Run(1, Frame);
                if (play.ShownNodes.LastOrDefault(node => node is ScrollView { MaxOffset: > 0 }) is { } list)
                    play.Drag(play.Stage.Screen.CenterOf(list), new Vector2(0, -200)).Run(0.7, Frame);
                play.Run(1, Frame).Escape().Run(0.5, Frame);
            }
            play.Stage.Screen.Resize(720, 1280);
            play.Run(0.5, Frame);
            play.Stage.Screen.Resize(1600, 900);
            play.Tap("tab-sell").Run(0.5, Frame);
            play.Stage.Texts.CurrentLanguage = play.Stage.Texts.Languages[2].Name;
            play.Run(0.5, Frame).Escape().Run(1, Frame);
        });

    [Fact]
    public void A_sample_of_the_gallery_s_screens_is_drawn_alike_both_ways() =>
        Assert.True(Gallery.All.Where((_, index) => index % 25 == 0).Sum(AssertShotAlike) > 0, "Every frame was drawn whole");

    [Fact]
    [Trait("Category", "Slow")]
    public void Every_screen_of_the_gallery_is_drawn_alike_both_ways() =>
        Assert.True(Gallery.All.Sum(AssertShotAlike) > 0, "Every frame was drawn whole");

    [Fact]
    [Trait("Category", "Slow")]
    public void A_minute_and_more_of_the_monkey_is_drawn_alike_both_ways()
    {
        Monkey? monkey = null;
        _ = AssertAlikeBothWays(() => (monkey = new Monkey(Progress.Late, seed: 3)).Play, play =>
        {
            while (play.Stage.RealTime < 70) monkey!.Run(monkey.Done + 10);
        });
    }

    [Fact]
    public void Outlines_are_drawn_over_once_and_then_a_still_tab_is_left_undrawn()
    {
        using var play = Playtest.Late();
        var screen = play.Stage.Screen;
        using var surface = SKSurface.Create(new SKImageInfo((int)screen.PixelSize.X, (int)screen.PixelSize.Y));
        var (drawn, partial) = (0, 0);
        play.EachFrame = _ =>
        {
            if (!screen.Draw(surface)) return;
            drawn++;
            if (screen.Drawn.Sum(rect => (long)rect.Width * rect.Height) < (long)surface.Canvas.DeviceClipBounds.Width * surface.Canvas.DeviceClipBounds.Height) partial++;
        };
        (screen.DrawsChangesOnly, screen.OutlinesChanges, screen.WeighsFrames) = (true, true, false);
        play.Tap("tab-research").Run(2, Frame);
        var node = play.ShownNodes.OfType<TreeNode>().First(node => screen.Window.Contains(screen.CenterOf(node).X, screen.CenterOf(node).Y));
        play.MoveTo(screen.CenterOf(node)).Run(1, Frame);
        Assert.True(partial > 0, "The hover was not drawn in part");
        drawn = 0;
        play.Run(1, Frame);
        Assert.Equal(0, drawn);
        // No outline is left on the window.
        using var shown = surface.Snapshot();
        using var fresh = play.Screenshot((int)screen.PixelSize.X, (int)screen.PixelSize.Y);
        Assert.True(fresh.PeekPixels().GetPixelSpan<uint>().SequenceEqual(shown.PeekPixels().GetPixelSpan<uint>()), "An outline was left on the window");
    }

    [Fact]
    public void On_a_surface_whose_pixels_are_not_kept_a_change_is_drawn_whole_outlines_are_drawn_over_once_and_a_busy_window_rests_from_surveys()
    {
        var bare = new BareStage();
        var screen = bare.Stage.Screen;
        var (still, blinker) = (new Dot(), new Dot { Position = new Vector2(100, 100) });
        var layer = new Node();
        layer.Add(still);
        layer.Add(blinker);
        screen.Root.Add(layer);
        screen.DrawsChangesOnly = true;
        using var surface = SKSurface.CreateNull((int)screen.PixelSize.X, (int)screen.PixelSize.Y);
        var window = new SKRectI(0, 0, (int)screen.PixelSize.X, (int)screen.PixelSize.Y);

        Assert.True(screen.Draw(surface));
        Assert.False(screen.Draw(surface));
        blinker.Look++;
        Assert.True(screen.Draw(surface));
        Assert.Equal([window], screen.Drawn);

        // What changed is outlined, and the outlines are drawn over in the frame after.
        screen.OutlinesChanges = true;
        blinker.Look++;
        Assert.True(screen.Draw(surface));
        Assert.True(screen.Draw(surface));
        Assert.False(screen.Draw(surface));
        screen.OutlinesChanges = false;

        // A small change in every frame is drawn whole each time, so that surveying it is all cost.
        int surveys = still.Surveys;
        for (int i = 0; i < 200; i++)
        {
            blinker.Look++;
            Assert.True(screen.Draw(surface));
        }
        Assert.InRange(still.Surveys - surveys, 1, 40);
    }

    /// <summary>A branch left still is noted again from the survey before; then one thing in it changes.</summary>
    public static TheoryData<string> ChangesInAStillBranch =>
    [
        "a dot's look", "the group moved", "the group faded", "a dot's colour", "a dot switched off", "a dot put in front",
        "a dot taken out", "a dot put in", "the box clips", "the button pressed",
    ];

    [Theory]
    [MemberData(nameof(ChangesInAStillBranch))]
    public void A_still_branch_is_noted_again_without_a_survey_and_any_change_in_it_is_drawn_as_a_whole_frame_would_draw_it(string change)
    {
        var bare = new BareStage();
        var screen = bare.Stage.Screen;
        (screen.DrawsChangesOnly, screen.WeighsFrames) = (true, false);
        // Two dots that overlap, in a group, in a box that one of them reaches out of, beside a button that holds a third.
        var (under, over) = (new Dot { Side = new(40, 40), Color = Color.White }, new Dot { Side = new(40, 40), Position = new(15, 0), Color = new(0.2f, 0.4f, 1) });
        var group = new Node();
        group.Add(under, over);
        var box = new Box(group) { Width = 50, Height = 50, Position = new(-60, 0) };
        var pressed = new Dot { Side = new(30, 30), Color = new(1, 0.5f, 0) };
        var button = new Button(() => { }, pressed) { Width = 60, Height = 60, Position = new(60, 0) };
        var layer = new Node();
        layer.Add(box, button);
        screen.Root.Add(layer);
        using var surface = SKSurface.Create(new SKImageInfo((int)screen.PixelSize.X, (int)screen.PixelSize.Y));
        screen.Draw(surface);
        Assert.False(screen.Draw(surface));
        Assert.True(screen.BranchesReplayed > 0, "Nothing was noted again");

        switch (change)
        {
            case "a dot's look": over.Look++; break;
            case "the group moved": group.Position = new(8, 6); break;
            case "the group faded": group.Alpha = 0.5f; break;
            case "a dot's colour": over.Color = new(1, 0, 0); break;
            case "a dot switched off": over.Active = false; break;
            case "a dot put in front": under.BringToFront(); break;
            case "a dot taken out": over.Remove(); break;
            case "a dot put in": group.Add(new Dot { Side = new(20, 20), Position = new(-10, 10), Color = new(0, 1, 0) }); break;
            case "the box clips": box.ClipsChildren = true; break;
            case "the button pressed": button.OnPress(Vector2.Zero); break;
        }
        Assert.True(screen.Draw(surface), "The change was not drawn");

        // The same frame drawn whole, from nothing, in a surface of its own.
        using var whole = SKSurface.Create(new SKImageInfo((int)screen.PixelSize.X, (int)screen.PixelSize.Y));
        screen.DrawsChangesOnly = false;
        screen.Draw(whole);
        using var drawn = surface.Snapshot();
        using var fresh = whole.Snapshot();
        Assert.True(fresh.PeekPixels().GetPixelSpan<uint>().SequenceEqual(drawn.PeekPixels().GetPixelSpan<uint>()), $"After {change}, the frame differs from one drawn whole");
    }

    [Fact]
    public void A_branch_of_the_world_shown_in_two_views_is_noted_in_each_where_that_view_shows_it()
    {
        var bare = new BareStage();
        var screen = bare.Stage.Screen;
        (screen.DrawsChangesOnly, screen.WeighsFrames) = (true, false);
        // A close-up of one group of the world, then the whole world through another camera beside it.
        var lamp = new Box { Skin = new(Color.White), Width = 6, Height = 6 };
        var group = new Node(lamp);
        screen.World.Add(new Node(group));
        var closeUp = new CameraView(new Camera { Size = 10 }) { Subject = group, Width = 200, Height = 200, Position = new(-150, 0) };
        var whole = new CameraView(new Camera { Size = 40 }) { Width = 200, Height = 200, Position = new(150, 0) };
        screen.Root.Add(new Node(closeUp, whole));
        using var surface = SKSurface.Create(new SKImageInfo((int)screen.PixelSize.X, (int)screen.PixelSize.Y));
        for (int i = 0; i < 4; i++) screen.Draw(surface);
        Assert.True(screen.BranchesReplayed > 0, "Nothing was noted again");

        lamp.Skin = new(new Color(1, 0, 0));
        Assert.True(screen.Draw(surface), "The change was not drawn");

        using var fresh = SKSurface.Create(new SKImageInfo((int)screen.PixelSize.X, (int)screen.PixelSize.Y));
        screen.DrawsChangesOnly = false;
        screen.Draw(fresh);
        using var drawn = surface.Snapshot();
        using var expected = fresh.Snapshot();
        Assert.True(expected.PeekPixels().GetPixelSpan<uint>().SequenceEqual(drawn.PeekPixels().GetPixelSpan<uint>()), "The close-up differs from one drawn whole");
    }

    [Fact]
    public void Changes_far_apart_are_drawn_in_one_walk_of_the_tree_that_leaves_out_what_lies_between_them()
    {
        var bare = new BareStage();
        var screen = bare.Stage.Screen;
        var corners = new[] { new Vector2(-200, -400), new Vector2(200, -400), new Vector2(-200, 400), new Vector2(200, 400) }
            .Select(at => new Dot { Position = at }).ToArray();
        var (between, everywhere) = (new Dot(), new Everywhere());
        var layer = new Node();
        layer.Add(corners);
        layer.Add(between, everywhere);
        screen.Root.Add(layer);
        screen.DrawsChangesOnly = true;
        using var surface = SKSurface.Create(new SKImageInfo((int)screen.PixelSize.X, (int)screen.PixelSize.Y));
        Assert.True(screen.Draw(surface));

        foreach (var dot in corners) dot.Look++;
        (between.Draws, everywhere.Draws) = (0, 0);
        Assert.True(screen.Draw(surface));
        Assert.Equal(4, screen.Drawn.Count);
        Assert.Equal(1, everywhere.Draws);
        Assert.Equal(0, between.Draws);
    }

    [Fact]
    public void Many_scattered_changes_are_joined_into_the_rectangles_that_joining_the_closest_pair_each_time_gives()
    {
        // The rectangles before joining are those outlined; up to twice the most allowed, they are joined as they are.
        var damage = new Damage { WholeBeyond = 1, Outlines = true };
        var window = new SKSizeI(540, 960);
        damage.Begin(window);
        damage.End();
        var random = new Random(7);
        int compared = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            damage.Begin(window);
            for (int i = random.Next(30, 70); i > 0; i--)
            {
                var (x, y) = (random.Next(-40, 560), random.Next(-40, 1000));
                damage.Mark(SKRect.Create(x, y, random.Next(1, 70), random.Next(1, 70)));
            }
            damage.End();
            if (damage.Changed.Count is <= 32 or > 64) continue;
            compared++;
            Assert.Equal(JoinedPairByPair([.. damage.Changed], 32), damage.Rects);
        }
        Assert.True(compared > 100, $"Only {compared} frames had rectangles to join");

        static List<SKRectI> JoinedPairByPair(List<SKRectI> rects, int most)
        {
            static long Area(SKRectI rect) => (long)rect.Width * rect.Height;
            while (rects.Count > most)
            {
                var (first, second, least) = (0, 1, long.MaxValue);
                for (int i = 0; i < rects.Count; i++)
                {
                    for (int j = i + 1; j < rects.Count; j++)
                    {
                        long added = Area(SKRectI.Union(rects[i], rects[j])) - Area(rects[i]) - Area(rects[j]);
                        if (added < least) (least, first, second) = (added, i, j);
                    }
                }
                var joined = SKRectI.Union(rects[first], rects[second]);
                rects.RemoveAt(second);
                rects.RemoveAt(first);
                for (int i = rects.Count - 1; i >= 0; i--)
                {
                    if (!rects[i].IntersectsWith(joined)) continue;
                    joined = SKRectI.Union(joined, rects[i]);
                    rects.RemoveAt(i);
                    i = rects.Count;
                }
                rects.Add(joined);
            }
            return rects;
        }
    }

    [Fact]
    public void A_plain_picture_that_moves_redraws_only_the_tiles_it_lies_in()
    {
        var bare = new BareStage();
        var screen = bare.Stage.Screen;
        using var fill = new SKPaint { Color = SKColors.White };
        var square = new Image(Picture.Painted("square", (canvas, size) => canvas.DrawRect(0, 0, size.Width, size.Height, fill))) { Position = new(-100, 0) }.Size(20);
        var layer = new Node();
        layer.Add(square);
        screen.Root.Add(layer);
        screen.DrawsChangesOnly = true;
        using var surface = SKSurface.Create(new SKImageInfo((int)screen.PixelSize.X, (int)screen.PixelSize.Y));
        // Until its bitmap is baked, it is drawn again in every frame.
        for (int i = 0; i < 10; i++) screen.Draw(surface);
        Assert.False(screen.Draw(surface));

        square.Position += new Vector2(1, 0);
        Assert.True(screen.Draw(surface));
        // It spans 20 pixels, and 22 with its smoothing, so that the old place and the new lie in two tiles each way.
        var tile = Damage.Tile;
        Assert.Equal([SKRectI.Create(4 * tile, 14 * tile, 2 * tile, 2 * tile)], screen.Drawn);
    }

    [Fact]
    public void Two_overlapping_pictures_that_change_places_in_their_parent_are_redrawn_the_other_way_over()
    {
        var bare = new BareStage();
        var screen = bare.Stage.Screen;
        using var white = new SKPaint { Color = SKColors.White };
        using var red = new SKPaint { Color = SKColors.Red };
        Image Square(string name, SKPaint fill, float x) =>
            new Image(Picture.Painted(name, (canvas, size) => canvas.DrawRect(0, 0, size.Width, size.Height, fill))) { Position = new(x, 0) }.Size(20);
        var (under, over) = (Square("under", white, 0), Square("over", red, 10));
        var layer = new Node(under, over);
        screen.Root.Add(layer);
        screen.DrawsChangesOnly = true;
        var info = new SKImageInfo((int)screen.PixelSize.X, (int)screen.PixelSize.Y);
        using var surface = SKSurface.Create(info);
        // Until their bitmaps are baked, they are drawn again in every frame.
        for (int i = 0; i < 10; i++) screen.Draw(surface);
        Assert.False(screen.Draw(surface));

        // Nothing moves or changes its look: only which of the two lies on top.
        layer.Add(under);
        Assert.True(screen.Draw(surface), "The change of order was not drawn");
        screen.DrawsChangesOnly = false;
        using var whole = SKSurface.Create(info);
        screen.Draw(whole);
        using var shown = surface.Snapshot();
        using var fresh = whole.Snapshot();
        Assert.True(shown.PeekPixels().GetPixelSpan<uint>().SequenceEqual(fresh.PeekPixels().GetPixelSpan<uint>()), "The pictures were left the old way over");
    }

    // Each row changes, frame after frame, one thing that nothing but the look of the nodes under it tells: a node's colour,
    // the clip around a node, or the holes that a card in front cuts in the clip of the layers behind it.
    [Theory]
    [InlineData("colour")]
    [InlineData("clip moves")]
    [InlineData("clip shrinks")]
    [InlineData("hole appears")]
    [InlineData("hole goes")]
    public void A_change_of_colour_of_a_clip_or_of_the_holes_in_a_clip_is_drawn_alike_both_ways(string change)
    {
        var (whole, changes) = (new BareStage().Stage.Screen, new BareStage().Stage.Screen);
        var (stepWhole, stepChanges) = (Scene(whole, change), Scene(changes, change));
        (changes.DrawsChangesOnly, changes.WeighsFrames, changes.WholeBeyond) = (true, false, 1);
        var info = new SKImageInfo((int)whole.PixelSize.X, (int)whole.PixelSize.Y);
        using var wholly = SKSurface.Create(info);
        using var inPart = SKSurface.Create(info);
        int partial = 0;
        for (int frame = 0; frame < 8; frame++)
        {
            stepWhole(frame);
            stepChanges(frame);
            whole.Draw(wholly);
            if (changes.Draw(inPart) && changes.Drawn.Sum(rect => (long)rect.Width * rect.Height) < (long)info.Width * info.Height) partial++;
            using var fresh = wholly.PeekPixels();
            using var shown = inPart.PeekPixels();
            Assert.True(fresh.GetPixelSpan<uint>().SequenceEqual(shown.GetPixelSpan<uint>()), $"Frame {frame} differs when only changes are drawn");
        }
        Assert.True(partial > 0, "Every frame was drawn whole");

        // Builds the row's scene on a screen, and gives what changes in each frame.
        static Action<int> Scene(Screen screen, string change)
        {
            var (back, front) = (new Node(), new Node());
            screen.Root.Add(back, front);
            // Skia smooths the edge of a disc this large otherwise in a clip with holes, however far from them, though not a small one.
            var dot = new Dot { Position = new Vector2(-150, -350), Side = new Vector2(121, 121) };
            switch (change)
            {
                case "colour":
                    back.Add(dot);
                    return frame => dot.Color = frame % 2 == 0 ? Color.White : Color.Hex(0x30A0FF);
                case "clip moves" or "clip shrinks":
                    // The glow may paint from 32.7 to 106.3 pixels from the left. An edge of the opening creeps a tenth of a pixel
                    // a frame across the pixel where the glow begins, or where it ends, and then into the glow.
                    var glow = new Glow { Position = screen.FromPixels(new Vector2(69.5f, 300)) }.Size(9.6f, 20);
                    var porthole = new Porthole(glow);
                    back.Add(porthole);
                    return change == "clip moves"
                        ? frame => porthole.Opening = InPixels(screen, 32.15f + 0.1f * frame, 200, 232.15f + 0.1f * frame, 400)
                        : frame => porthole.Opening = InPixels(screen, 0, 200, 106.85f - 0.1f * frame, 400);
                default:
                    // A card large enough to cut a hole in the clip of the layer behind, far from the disc.
                    var card = new Box { Skin = new Skin(Color.Hex(0x203040)), Position = new Vector2(0, 200), Active = change == "hole goes" }.Size(320);
                    back.Add(dot);
                    front.Add(card);
                    return frame => card.Active = (frame >= 2) == (change == "hole appears");
            }
        }

        static SKRect InPixels(Screen screen, float left, float top, float right, float bottom)
        {
            var (from, to) = (screen.FromPixels(new Vector2(left, top)), screen.FromPixels(new Vector2(right, bottom)));
            return new SKRect(from.X, from.Y, to.X, to.Y);
        }
    }

    // A large opaque card leaves a hole in what is drawn behind it; where a clip cuts it short, it paints nothing, and what
    // lies behind must show there as if the card were not there. Each row clips a card taller than the band it shows in.
    [Theory]
    [InlineData("by its screen")]
    [InlineData("by its layer")]
    [InlineData("on fractions of a pixel")]
    public void A_card_that_a_clip_cuts_short_hides_only_what_it_paints(string clipped)
    {
        var screen = new BareStage().Stage.Screen;
        var window = screen.Window;
        var back = new Box { Skin = new Skin(Color.Hex(0x7F3A10)) }.Size(window.Width, window.Height);
        var card = new Box { Skin = new Skin(Color.Hex(0x203040)) }.Size(320, 900);
        // The band is large enough for a hole of its own. Its edges fall 0.7 of a pixel below a row's top and 0.3 below the
        // next, so that rounding them outwards would take in a row that the clip leaves out.
        var (top, bottom) = clipped == "on fractions of a pixel" ? (300.7f, 640.3f) : (300, 640);
        var middle = screen.FromPixels(new Vector2(screen.PixelSize.X / 2, (top + bottom) / 2));
        var band = new Box(card) { ClipsChildren = true, Position = middle }.Size(320, (bottom - top) / screen.PixelScale);
        screen.Root.Add(back, clipped == "by its layer" ? band : new Node(band));
        var info = new SKImageInfo((int)screen.PixelSize.X, (int)screen.PixelSize.Y);
        using var withCard = SKSurface.Create(info);
        using var without = SKSurface.Create(info);
        screen.Draw(withCard);
        card.Active = false;
        screen.Draw(without);

        var (shown, bare) = (withCard.PeekPixels().GetPixelSpan<uint>().ToArray(), without.PeekPixels().GetPixelSpan<uint>().ToArray());
        int inBand = (int)((top + bottom) / 2) * info.Width + info.Width / 2;
        Assert.True(shown[inBand] != bare[inBand], "The card does not show in its band");
        int differ = 0;
        for (int y = 0; y < info.Height; y++)
        {
            // The rows that the clip lets through are those whose middles lie inside it.
            if (y + 0.5f >= top && y + 0.5f < bottom) continue;
            for (int x = 0; x < info.Width; x++) differ += shown[y * info.Width + x] != bare[y * info.Width + x] ? 1 : 0;
        }
        Assert.Equal(0, differ);
    }

    [Fact]
    public void A_stall_of_the_machine_has_neither_a_small_change_drawn_whole_nor_a_still_screen_drawn_at_all()
    {
        var bare = new BareStage();
        var screen = bare.Stage.Screen;
        var (still, blinker) = (new Dot(), new Dot { Position = new Vector2(100, 100) });
        var layer = new Node();
        layer.Add(still, blinker);
        screen.Root.Add(layer);
        screen.DrawsChangesOnly = true;
        using var surface = SKSurface.Create(new SKImageInfo((int)screen.PixelSize.X, (int)screen.PixelSize.Y));
        var window = new SKRectI(0, 0, (int)screen.PixelSize.X, (int)screen.PixelSize.Y);
        for (int i = 0; i < 20; i++)
        {
            blinker.Look++;
            screen.Draw(surface);
        }
        // What a whole frame costs is known afresh, long after the first frames paid for compiling the code.
        screen.Repaint();
        Assert.True(screen.Draw(surface));
        Assert.Equal([window], screen.Drawn);

        foreach (var stalled in new[] { blinker, still })
        {
            for (int i = 0; i < 10; i++)
            {
                blinker.Look++;
                Assert.True(screen.Draw(surface));
            }
            stalled.Stall = TimeSpan.FromMilliseconds(150);
            if (stalled == blinker) blinker.Look++;
            Assert.Equal(stalled == blinker, screen.Draw(surface));
            for (int i = 0; i < 10; i++)
            {
                blinker.Look++;
                Assert.True(screen.Draw(surface));
                Assert.NotEqual([window], screen.Drawn);
            }
            Assert.False(screen.Draw(surface));
        }
    }

    [Fact]
    public void A_whole_frame_held_up_as_by_baking_pictures_does_not_keep_passes_dearer_than_a_whole_frame_going()
    {
        var bare = new BareStage();
        var screen = bare.Stage.Screen;
        // A band across a fifth of the window, which changes in every frame: enough of it to be weighed, too little to be drawn whole.
        var band = new Dot { Side = new Vector2(Screen.ColumnWidth, 180) };
        var layer = new Node();
        layer.Add(band);
        screen.Root.Add(layer);
        screen.DrawsChangesOnly = true;
        using var surface = SKSurface.Create(new SKImageInfo((int)screen.PixelSize.X, (int)screen.PixelSize.Y));
        var window = new SKRectI(0, 0, (int)screen.PixelSize.X, (int)screen.PixelSize.Y);

        // The first frame is held up, as one that bakes its pictures is, and the few whole frames after it cost what they do.
        band.DrawStall = TimeSpan.FromMilliseconds(80);
        for (int i = 0; i < 5; i++)
        {
            screen.Repaint();
            Assert.True(screen.Draw(surface));
        }

        // Surveying it now costs far more than drawing it whole, so the screen soon rests from surveys.
        int surveys = band.Surveys;
        for (int i = 0; i < 60; i++)
        {
            band.Look++;
            band.Stall = TimeSpan.FromMilliseconds(4);
            Assert.True(screen.Draw(surface));
            if (i == 0) Assert.NotEqual([window], screen.Drawn);
        }
        Assert.InRange(band.Surveys - surveys, 1, 20);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_node_that_another_screen_drew_meanwhile_is_drawn_over_where_it_was(bool comesBack)
    {
        var (home, away) = (new BareStage(), new BareStage());
        var (screen, there) = (home.Stage.Screen, away.Stage.Screen);
        var dot = new Dot { Position = new Vector2(-200, -400) };
        var (layer, elsewhere) = (new Node(dot), new Node());
        screen.Root.Add(layer);
        there.Root.Add(elsewhere);
        (screen.DrawsChangesOnly, there.DrawsChangesOnly) = (true, true);
        using var surface = SKSurface.Create(new SKImageInfo((int)screen.PixelSize.X, (int)screen.PixelSize.Y));
        using var other = SKSurface.Create(new SKImageInfo((int)there.PixelSize.X, (int)there.PixelSize.Y));
        var was = screen.ToPixels(screen.CenterOf(dot));
        Assert.True(screen.Draw(surface));
        Assert.False(screen.Draw(surface));

        // Drawn elsewhere in another place, it is back here somewhere else, or still gone, when this screen draws again.
        elsewhere.Add(dot);
        dot.Position = Vector2.Zero;
        Assert.True(there.Draw(other));
        if (comesBack)
        {
            layer.Add(dot);
            dot.Position = new Vector2(200, 400);
        }
        Assert.True(screen.Draw(surface));
        Assert.Contains(screen.Drawn, drawn => drawn.Contains((int)was.X, (int)was.Y));
    }

    /// <summary>Paints without bounds, so that every pass that walks the tree draws it.</summary>
    sealed class Everywhere : Node
    {
        public int Draws { get; set; }

        protected override void Draw(Painter painter) => Draws++;

        protected override bool Describe(ref HashCode look) => true;
    }

    /// <summary>
    /// Clips what lies in it to an opening and paints nothing itself, so that a change of the clip is told by nothing but
    /// the look of what lies in it. A box that clips is redrawn itself, and all near the edge of its clip with it.
    /// </summary>
    sealed class Porthole(params IEnumerable<Node?> children) : Node(children)
    {
        public SKRect Opening { get; set; }

        protected override void DrawChildren(Painter painter)
        {
            using var _ = painter.Clip(Opening);
            base.DrawChildren(painter);
        }
    }

    /// <summary>
    /// Paints as far beyond its bounds as a node may. A clip whose edge lies just beyond that still decides the pixel that
    /// the two edges share: where it paints, cut to the clip, stays the same, and only its look tells the change.
    /// </summary>
    sealed class Glow : Node
    {
        protected override void Draw(Painter painter) =>
            painter.PreparePixels().DrawRect(SKRect.Inflate(painter.Matrix.Map(Rect), Painter.Overhang, Painter.Overhang), painter.Brush(Color));

        protected override bool Describe(ref HashCode look) => true;
    }

    sealed class Dot : Node
    {
        public int Look { get; set; }

        public int Surveys { get; private set; }

        public int Draws { get; set; }

        /// <summary>How long the next survey of it takes, as when the machine is busy with something else.</summary>
        public TimeSpan Stall { get; set; }

        /// <summary>How long the next drawing of it takes.</summary>
        public TimeSpan DrawStall { get; set; }

        public Vector2 Side { get; init; } = new(10, 10);

        protected override Vector2 MeasureContent(float width) => Side;

        protected override void Draw(Painter painter)
        {
            if (DrawStall > TimeSpan.Zero) Thread.Sleep(DrawStall);
            DrawStall = TimeSpan.Zero;
            Draws++;
            painter.Disc(Vector2.Zero, Math.Min(Side.X, Side.Y) / 2, Color);
        }

        protected override bool Describe(ref HashCode look)
        {
            if (Stall > TimeSpan.Zero) Thread.Sleep(Stall);
            Stall = TimeSpan.Zero;
            Surveys++;
            look.Add(Look);
            return true;
        }
    }

    /// <summary>The frames that were not drawn whole.</summary>
    static int AssertShotAlike(Shot shot) =>
        AssertAlikeBothWays(() => shot.Play(), play => play.Run(0.4, Frame).TapOutside().Run(0.4, Frame), shot.Name);

    static int AssertAlikeBothWays(Func<Playtest> start, Action<Playtest> script, string name = "run")
    {
        var whole = Film.Shoot(start, script, changesOnly: false);
        Film changes;
        try
        {
            changes = Film.Shoot(start, script, changesOnly: true, expected: whole.Frames);
        }
        catch (Exception error) when (Differs.In(error) is { Frame: 0 } && name != "run")
        {
            // The first frame is drawn whole both ways: a screen that shows where its files lie is not the same twice.
            return 0;
        }
        catch (Exception error) when (Differs.In(error) is { } differs)
        {
            // The same frame drawn whole, for a person to compare.
            try
            {
                Film.Shoot(start, script, changesOnly: false, saveAt: differs.Frame);
            }
            catch (Exception) { }
            throw new Xunit.Sdk.XunitException($"{name}: {differs.Message}{(error == differs ? "" : $"\n{error.Message}")}");
        }
        Assert.Equal(whole.Frames.Count, changes.Frames.Count);
        // Something must have been left undrawn, or a scripted run proves nothing.
        Assert.True(name != "run" || changes.Skipped + changes.Partial > 0, "Every frame was drawn whole");
        return changes.Skipped + changes.Partial;
    }

    /// <summary>Draws every frame of a run into one surface, as a window does, and keeps a fingerprint of each.</summary>
    sealed class Film
    {
        readonly bool changesOnly;
        readonly IReadOnlyList<ulong>? expected;
        readonly int saveAt;
        SKSurface? surface;

        Film(bool changesOnly, IReadOnlyList<ulong>? expected, int saveAt) => (this.changesOnly, this.expected, this.saveAt) = (changesOnly, expected, saveAt);

        public List<ulong> Frames { get; } = [];

        public int Skipped { get; private set; }

        public int Partial { get; private set; }

        public static Film Shoot(Func<Playtest> start, Action<Playtest> script, bool changesOnly, IReadOnlyList<ulong>? expected = null, int saveAt = -1)
        {
            var film = new Film(changesOnly, expected, saveAt);
            using var play = start();
            try
            {
                play.EachFrame = film.Draw;
                film.Draw(play);
                script(play);
            }
            finally
            {
                play.EachFrame = null;
                film.surface?.Dispose();
            }
            return film;
        }

        void Draw(Playtest play)
        {
            var screen = play.Stage.Screen;
            screen.DrawsChangesOnly = changesOnly;
            // In passes however much changed, since a frame drawn whole proves nothing.
            screen.WholeBeyond = 1;
            var size = new SKSizeI((int)screen.PixelSize.X, (int)screen.PixelSize.Y);
            if (surface == null || surface.Canvas.DeviceClipBounds.Size != size)
            {
                surface?.Dispose();
                surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            }
            if (!screen.Draw(surface)) Skipped++;
            else if (screen.Drawn.Sum(rect => (long)rect.Width * rect.Height) < (long)size.Width * size.Height) Partial++;

            using var pixels = surface.PeekPixels();
            ulong print = Fingerprint(System.Runtime.InteropServices.MemoryMarshal.Cast<byte, ulong>(pixels.GetPixelSpan()));
            int index = Frames.Count;
            Frames.Add(print);
            if (expected != null && (index >= expected.Count || expected[index] != print))
            {
                string path = Path.Combine(Path.GetTempPath(), $"changes-only-frame-{index}");
                Save(surface, path + ".png");
                throw new Differs(index, $"Frame {index} differs when only changes are drawn ({string.Join(", ", screen.Drawn)}), at {play.Place}; see {path}.png");
            }
            if (index == saveAt)
            {
                Save(surface, Path.Combine(Path.GetTempPath(), $"changes-only-frame-{index}-whole.png"));
                throw new Differs(index, "");
            }
        }
        static void Save(SKSurface surface, string path)
        {
            using var image = surface.Snapshot();
            using var png = image.Encode(SKEncodedImageFormat.Png, 90);
            File.WriteAllBytes(path, png.ToArray());
        }

        static ulong Fingerprint(ReadOnlySpan<ulong> words)
        {
            ulong hash = 14695981039346656037;
            foreach (ulong word in words) hash = (hash ^ word) * 1099511628211;
            return hash ^ (ulong)words.Length;
        }
    }

    sealed class Differs(int frame, string message) : Exception(message)
    {
        public int Frame => frame;

        // The monkey wraps what fails in a report of its own.
        public static Differs? In(Exception? error)
        {
            for (; error != null; error = error.InnerException)
            {
                if (error is Differs differs) return differs;
            }
            return null;
        }
    }
}
