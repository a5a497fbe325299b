/*
 * Checks what a composed frame contains: which rectangles are painted, in what order and size, and
 * how the textures behind them are prepared, reused and disposed. Each test builds a scene through
 * Easel, composes frames with Drawing.Compose and reads the draw lists back as rectangles. Where
 * order matters, the red byte of a sprite's colour serves as its number, so an expected list such
 * as 1, 2, 3 is the order of painting. The art cache behind Drawing.Art is filled over several
 * frames, so tests that depend on it first compose until it is warm.
 */
namespace Quorvane.Engine.Tests;

public class DrawingTests
{
    [Fact]
    public void Things_are_painted_by_layer_then_from_north_to_south_and_a_group_stays_together()
    {
        // The numbers give the expected order. Floor comes first (1), then the middle layer by
        // height: 2 at y 1, the group at 0, 5 at 2 - 3 = -1, and 6 at -2. Above follows (7), and
        // Glow goes to the overlay (8). Order 9 does not move number 2 past things further south,
        // but inside the group Order outranks height: 3 at y -3 is painted before 4 at y 3.
        using var run = Easel.Scene("""
            - {at: [0, -2], SpriteRenderer: {Sprite: post, Color: "#060000"}}
            - {at: [0, 3], SpriteRenderer: {Sprite: post, Color: "#070000", Layer: Above}}
            - SortingGroup: {}
              objects:
                - {at: [0, 3], SpriteRenderer: {Sprite: post, Color: "#040000", Order: 1}}
                - {at: [0, -3], SpriteRenderer: {Sprite: post, Color: "#030000"}}
            - {at: [0, 2], SpriteRenderer: {Sprite: post, Color: "#050000", SortOffset: -3}}
            - {at: [0, 1], SpriteRenderer: {Sprite: post, Color: "#020000", Order: 9}}
            - {at: [0, -4], SpriteRenderer: {Sprite: post, Color: "#010000", Layer: Floor}}
            - {SpriteRenderer: {Sprite: post, Color: "#080000", Layer: Glow}}
            """);

        Assert.Equal([1, 2, 3, 4, 5, 6, 7], Easel.Frame().World.Numbers());
        Assert.Equal([8], Easel.Frame().Overlay.Numbers());
    }

    [Fact]
    public void Nothing_is_painted_of_what_is_off_screen_switched_off_or_transparent()
    {
        // At 72 pixels a unit the window reaches 640 / 72 = 8.89 units to the east. A post begins
        // a quarter of a unit left of its position, so the one at 9 starts at 8.75 and shows,
        // while the one at 9.5 starts at 9.25 and does not.
        using var run = Easel.Scene("""
            - {at: [9, 0], SpriteRenderer: {Sprite: post, Color: "#010000"}}
            - {at: [9.5, 0], SpriteRenderer: {Sprite: post}}
            - {name: room, objects: [{SpriteRenderer: {Sprite: post}}]}
            - {SpriteRenderer: {Sprite: post, Enabled: false}}
            - {SpriteRenderer: {Sprite: post, Color: "#ffffff00"}}
            """);
        Find.Named("room")!.SetActive(false);

        Assert.Equal([1], Easel.Frame().World.Numbers());
    }

    /// <summary>
    /// The object stands at the window's centre, (640, 360), and the pivot is subtracted from it.
    /// The post's pivot is 18 from the left and 72 from the top, giving 622 and 288; flipped, it is
    /// 54 from the left, giving 586. A tile without a pivot is centred: 640 - 36 = 604. Sized 2 by
    /// 0.5 units it is 144 by 36 pixels, still centred. The peg names its pivot, so it starts at
    /// 640 - 5 and 360 - 30.
    /// </summary>
    [Theory]
    [InlineData("Sprite: post", 622, 288, 72, 72)]
    [InlineData("Sprite: post, FlipX: true", 586, 288, 72, 72)]
    [InlineData("Sprite: tile", 604, 324, 72, 72)]
    [InlineData("Sprite: tile, Size: [2, 0.5]", 568, 342, 144, 36)]
    [InlineData("Sprite: 'sheet#peg'", 635, 330, 20, 40)]
    public void A_sprite_stands_on_its_pivot(string fields, float left, float top, float width, float height)
    {
        using var run = Easel.Scene(
            $"- SpriteRenderer: {{{fields}}}",
            ("art/sheet.svg", Easel.Svg("", """<svg id="peg" viewBox="0 0 20 40" data-pivot="5 30"/>""")));

        Assert.Equal(new Rect(left, top, width, height), Assert.Single(Easel.Frame().World.Quads()).Area);
    }

    [Fact]
    public void A_picture_of_a_file_of_several_keeps_their_shared_style_when_it_is_read_again()
    {
        using var run = Easel.Scene("", ("art/sheet.svg", Easel.Svg("", """
            <style>.red { fill: #ff0000 }</style>
            <svg id="first" viewBox="0 0 2 2"><rect class="red" width="2" height="2"/></svg>
            <svg id="second" viewBox="0 0 2 2"><rect class="red" width="2" height="2"/></svg>
            """)));
        var first = Assets.Load<Sprite>("sheet#first");
        // Only the read matters, not the value: it has to come before the collection, so that the
        // file has been used for one picture and not yet for the other.
        _ = first.Size;

        // The file's elements are only kept while a picture of it still has to be recorded.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // The second picture is loaded only now, after the collection. The first four bytes are
        // the top left pixel, which is red only if the class from the shared style still applies.
        Assert.All([first, Assets.Load<Sprite>("sheet#second")],
            sprite => Assert.Equal([255, 0, 0, 255], sprite.Rasterise(2, 2, Vector2.One)[..4]));
    }

    [Fact]
    public void A_stretched_sprite_keeps_the_corners_of_its_border()
    {
        using var run = Easel.Scene(
            "- SpriteRenderer: {Sprite: panel, Size: [4, 2]}",
            ("art/panel.svg", Easel.Svg("""viewBox="0 0 40 40" data-slice="4 6 8 10" """)));

        var slices = Easel.Frame().World.Quads().ConvertAll(quad => quad.Area.Size);

        // The nine pieces run row by row from the top left, so 0, 4 and 8 are one corner, the
        // middle and the opposite corner. The border reads left 4, bottom 6, right 8, top 10. The
        // sprite covers 288 by 144 pixels, which leaves 288 - 4 - 8 = 276 by 144 - 10 - 6 = 128
        // for the middle, while the corners keep their own size.
        Assert.Equal([new(4, 10), new(276, 128), new(8, 6)], (Vector2[])[slices[0], slices[4], slices[8]]);
    }

    [Fact]
    public void A_larger_window_gets_its_sprites_pixel_for_pixel()
    {
        using var run = Easel.Scene("- SpriteRenderer: {Sprite: tile}");
        // The texture has to be taken before the larger frame is composed, since that frame
        // disposes it.
        var small = Easel.Frame().World.Batches[0].Texture;

        var world = Drawing.Compose(Easel.Window * 3).World;

        // Vertices 0 and 2 are opposite corners of the first rectangle. Texture points are
        // fractions of the page, so multiplying by its width gives texels: 72 × 3 = 216, as many
        // as the pixels covered.
        var texels = (world.Vertices[2].TexturePoint - world.Vertices[0].TexturePoint) * world.Batches[0].Texture.Width;
        Assert.Equal(new Vector2(216), texels);
        Assert.Equal(texels, world.Quads()[0].Area.Size);
        Assert.True(small.IsDisposed);
    }

    [Fact]
    public void A_room_is_rasterised_before_it_is_entered()
    {
        using var run = Easel.Scene("""
            - {active: false, plan: ".", FloorPlan: {Style: plain}, objects: [{SpriteRenderer: {Sprite: post}}]}
            """);
        // The check comes after the frame, so at least one is composed before the art is asked
        // whether it is warm.
        do
        {
            Easel.Frame();
            Thread.Yield();
        }
        while (!Drawing.Art.IsWarm);
        var prepared = Drawing.Art.Count;

        Find.First<FloorPlan>(includeInactive: true)!.Object.SetActive(true);

        Assert.NotEmpty(Easel.Frame().World.Quads());
        // An unchanged count means that showing the room rasterised nothing new. The count is
        // taken before the room is activated for that reason.
        Assert.Equal(prepared, Drawing.Art.Count);
    }

    [Fact]
    public void Art_prepared_ahead_takes_room_in_the_atlas_once_it_is_drawn_and_keeps_its_pixels()
    {
        // Runs of one colour, and of colours that change at every pixel, longer than any piece; single edge pixels.
        using var run = Easel.Scene("""
            - {name: badge, at: [40, 0], SpriteRenderer: {Sprite: badge}}
            - SpriteRenderer: {Sprite: post}
            """, ("art/badge.svg", Easel.Svg("""viewBox="0 0 300 61" """, """
                <rect width="300" height="20" fill="#3a5"/><circle cx="40" cy="40" r="19.3" fill="#fa0" opacity=".6"/>
                <path d="M90 60 L299 21" stroke="#123" stroke-width="1.5"/>
                <linearGradient id="g" gradientUnits="userSpaceOnUse" x2="200">
                  <stop/><stop offset="1" stop-color="#fff"/>
                </linearGradient>
                <rect y="56" width="200" height="4" fill="url(#g)"/>
                """)));
        do
        {
            Easel.Frame();
            Thread.Yield();
        }
        while (!Drawing.Art.IsWarm);
        var badge = Assets.Load<Sprite>("badge");
        var (width, height) = ((int)badge.Size.X, (int)badge.Size.Y);

        // A picture reaches its page with a rim of one pixel on each side, so the badge's writes
        // are 302 columns wide and cannot be mistaken for the post's 74. This call also empties
        // the queues, so the later one returns only what was written after the badge came into
        // view.
        Assert.DoesNotContain(Written(), write => write.Columns == width + 2);
        // Both are prepared ahead, the badge held until it is drawn.
        Assert.Equal(2, Drawing.Art.Count);

        Find.Named("badge")!.Position = Vector2.Zero;
        Easel.Frame();

        // Its rows with their rim, in the bands that they reach the page in.
        var (stride, pixel) = ((width + 2) * Texture.BytesPerPixel, Texture.BytesPerPixel);
        // Each row sequence starts at its own offset but runs on to the end of its band; the Take
        // further down cuts it to length.
        var rows = Written().Where(write => write.Columns == width + 2).OrderBy(write => write.Y)
            .SelectMany(band => Enumerable.Range(0, band.Rows).Select(row => band.Pixels.Skip(row * stride)))
            .ToList();
        Assert.Equal(height + 2, rows.Count);
        // Dropping the first and last row and one pixel at each end removes the rim and leaves 61
        // rows of 300 pixels to compare with a direct rasterisation.
        var inner = rows[1..^1].SelectMany(row => row.Skip(pixel).Take(width * pixel));
        Assert.Equal(badge.Rasterise(width, height, Vector2.One), inner);

        // Taking a write removes it from its page, so a second call does not see it again.
        static List<TextureWrite> Written()
        {
            List<TextureWrite> writes = [];
            foreach (var page in Drawing.Art.Atlas.Pages)
            {
                while (page.TryTakeWrite(out var write))
                    writes.Add(write);
            }
            return writes;
        }
    }

    [Fact]
    public void Paintings_that_have_left_the_screen_are_let_go_and_those_on_it_are_not()
    {
        var paintings = Enumerable.Range(0, 6)
            .Select(number => ($"art/{number}.svg", Easel.Svg("""width="1280" height="720" """)));
        using var run = Easel.Scene("""
            - SpriteRenderer: {Sprite: "0"}
            - SpriteRenderer: {Sprite: "1"}
            - {name: slide, SpriteRenderer: {}}
            """, [.. paintings]);

        List<Texture> shown = [];
        // Pictures 0 and 1 stay on screen while the slide changes. Picture 2 is shown again at the
        // end, after enough others for its first raster to have been let go.
        foreach (var number in (int[])[2, 3, 4, 5, 2])
        {
            Find.Named("slide")!.Require<SpriteRenderer>().Sprite = Assets.Load<Sprite>($"{number}");
            shown.AddRange([.. Easel.Frame().World.Batches.ToArray().Select(batch => batch.Texture).Except(shown)]);
        }

        // The textures are listed as they first appeared: 0, 1, 2, 3, 4, 5 and a second one for 2.
        // The first raster of 2 and that of 3 are gone, the recent 4 and 5 are still kept, and 2
        // had to be rasterised again.
        Assert.Equal([false, false, true, true, false, false, false], shown.Select(texture => texture.IsDisposed));
    }

    [Fact]
    public void A_painting_keeps_one_raster_fine_enough_for_the_sizes_it_is_shown_at()
    {
        using var run = Easel.Scene(
            "- {name: painting, SpriteRenderer: {Sprite: wall}}",
            ("art/wall.svg", Easel.Svg("""width="1280" height="720" """)),
            ("art/zoom.svg", Easel.Svg("""width="1280" height="720" """)));
        var painting = Find.Named("painting")!;

        // A raster a little above its first size serves it smaller; shown beyond that it gets its whole size.
        List<(float Scale, Texture Texture)> shown = [];
        foreach (var scale in (float[])[0.85f, 0.76f, 0.87f, 0.9f, 0.8f])
        {
            painting.LocalScale = new Vector2(scale);
            shown.Add((scale, Easel.Frame().World.Batches[0].Texture));
        }

        // At 0.85 the painting is 1088 pixels wide and gets a raster of 1120. That also serves
        // 0.76 (973) and 0.87 (1114), but not 0.9 (1152), which brings the full 1280. Going back
        // to 0.8 keeps the full raster.
        Assert.Equal([1120, 1120, 1120, 1280, 1280], shown.Select(each => each.Texture.Width));
        Assert.Single(shown.Take(3).DistinctBy(each => each.Texture));
        Assert.Equal([true, false], [shown[0].Texture.IsDisposed, shown[3].Texture.IsDisposed]);

        // One that grows on the screen is rasterised once more at most.
        painting.Require<SpriteRenderer>().Sprite = Assets.Load<Sprite>("zoom");
        for (var scale = 0.53f; scale <= 1; scale += 0.01f)
        {
            painting.LocalScale = new Vector2(scale);
            shown.Add((scale, Easel.Frame().World.Batches[0].Texture));
        }
        // The first five entries belong to the other painting and are skipped. Two textures over
        // the whole growth from 0.53 means one raster at the start and one replacement.
        Assert.Equal(2, shown.Skip(5).DistinctBy(each => each.Texture).Count());
        // No raster is ever stretched: each is at least as wide as the painting was on screen.
        Assert.All(shown, each => Assert.True(each.Texture.Width >= 1280 * each.Scale));
    }

    [Fact]
    public void A_broken_picture_is_reported_once_and_the_rest_is_drawn()
    {
        using var run = Easel.Scene("""
            - {name: torn, SpriteRenderer: {Sprite: torn}}
            - SpriteRenderer: {Sprite: post, Color: "#010000"}
            """, ("art/torn.svg", "<svg"));
        // The error has to be announced before the first frame, which is what raises it. The
        // second frame meets the same picture again, and the log still holds one entry.
        run.ExpectError("torn cannot be drawn");

        Easel.Frame();

        Assert.Equal([1], Easel.Frame().World.Numbers());
        Assert.Single(run.Logged);
    }

    [Fact]
    public void Lamps_are_painted_over_the_ambient_light_of_the_room_in_view()
    {
        using var run = Easel.Scene("""
            - {at: [50, 0], plan: ".", FloorPlan: {Style: plain, Ambient: "#000000"}}
            - {plan: ".", FloorPlan: {Style: plain}}
            - {Light: {Color: "#040000", Intensity: 0.5}}
            - {at: [30, 0], Light: {Color: "#090000"}}
            - {at: [30, 0], Light: {Color: "#010000", Ambient: true}}
            - {SpriteRenderer: {Sprite: post, Color: "#060000"}, SpriteEffect: {Strength: 0.5, Order: 1}}
            """);
        // The vignette is switched off so that it has no part in the numbers read from the lights.
        Camera.Current!.Vignette = 0;

        // The ambient colour comes from the style of the room at the origin, not from the black
        // one 50 units away.
        Assert.Equal(Color.Parse("#404040"), Easel.Frame().Ambient);
        // The ambient light (1) counts although it is far off screen, whereas the ordinary lamp
        // beside it (9) is left out. The lamp at half intensity turns 4 into 2, and the effect at
        // half strength turns the post's 6 into 3, painted last by its Order.
        Assert.Equal([1, 2, 3], Easel.Frame().Lights.Numbers());
    }

    [Fact]
    public void A_stopped_emitter_lets_its_particles_die_away()
    {
        using var run = Easel.Scene("- ParticleEmitter: {PerSecond: 10, Lifetime: 1}");
        run.Pass(3);
        // Ten particles a second that live for one second settle at about ten; the range allows
        // for one being born or dying at that moment.
        Assert.InRange(Easel.Frame().World.Quads().Count, 9, 10);

        Find.First<ParticleEmitter>()!.Stop();
        run.Pass(0.5f);
        Assert.InRange(Easel.Frame().World.Quads().Count, 4, 6);
        // Now 1.1 seconds have passed since the stop, longer than the lifetime, so even the
        // youngest particle is gone.
        run.Pass(0.6f);
        Assert.Empty(Easel.Frame().World.Quads());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_debug_line_lasts_one_frame_and_needs_the_debug_view(bool debugView, int lines)
    {
        using var run = Easel.Scene("");
        DebugLines.Shown = debugView;

        // The line is drawn before the frame is composed and survives until the next step, which
        // clears it.
        DebugLines.Draw(Vector2.Zero, Vector2.One, Color.Red);

        Assert.Equal(lines, Easel.Frame().Overlay.Quads().Count);
        run.Step();
        Assert.Empty(Easel.Frame().Overlay.Quads());
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var run = Easel.Scene("""
            - {name: walker, tag: Player, SortingGroup: {}, SpriteRenderer: {Sprite: post}, SpriteEffect: {}}
            - {Camera: {}, CameraRig: {FollowTag: Player}, CameraTransition: {}}
            - {plan: "#.#\n...", FloorPlan: {Style: plain}}
            - {Light: {Flicker: 1}, ParticleEmitter: {}}
            - MeshRenderer:
                Mesh: {Vertices: [[0, 0], [1, 0], [0, 1]], Triangles: [0, 1, 2]}
                LightColor: "#ffffff"
                FadeRadius: 1
            """);
        var walker = Find.Named("walker")!;
        // The delegate is created once here and reused in the measured loop, where a new one per
        // frame would count as an allocation.
        run.Draw = () => Easel.Frame();
        // Caches and buffers fill during these seconds and the loop after them; measured earlier,
        // that one-time cost would spoil the count.
        run.Pass(3);
        while (!Drawing.Art.IsWarm)
            run.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            // The walker moves in each frame, so the rig, the sorting and the vertices have real
            // work to do and the zero does not come from a still scene.
            walker.Position += new Vector2(0.01f);
            // The runtime is stepped directly, so that the count covers the engine and the drawing
            // and not the test harness around them.
            run.Runtime.Step(run.Draw);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
