/*
 * Paints a security recording in four cuts, each drawn through Monitor.Show, which puts the look
 * of the tape and its time code over the picture it is handed. GettingUp and Stripping share one
 * ward: Room paints the back of it, the shot adds Mina's bed and whoever moves, and
 * NearBedsAndLight lays the front beds and the light over them. That order has to hold, since
 * later paint covers earlier.
 */
using static Quorvane.Media.Cast;

namespace Quorvane.Media;

/// <summary>What the cameras saw on the first night. The nurse at the end wears her hair as Mina does.</summary>
public static class SecurityTape
{
    private static readonly Vector2 MinasBed = new(-20, 20);

    /// <summary>
    /// The order matters: Room paints the first entry, in the back row, and NearBedsAndLight the
    /// rest. The name also picks the sleeper's sprite in Bed. Mina's bed is kept apart because it
    /// changes during the shots.
    /// </summary>
    private static readonly (string Name, float X, float Y)[] OtherBeds =
        [("oskar", -270, 20), ("priya", -270, 190), ("jun", -20, 190), ("tavi", 230, 190)];

    private static readonly Figure Sleepwalker = new Figure("tavi/side")
        .With("head", "film/tape#mina").With("body", "film/tape#smock").With("torchArm", "film/tape#reach")
        .With("eyes", "figures/tavi/side#eyes-shut").Without("freeArm");

    /// <summary>
    /// The first time code is 01:59:56, so Mina begins to rise, 5 seconds in, at 02:00:01. In the
    /// last shot the snow swells from 6.7 to 7 and ends the tape.
    /// </summary>
    public static Storyboard Storyboard { get; } = new(
        FramesPerSecond: 12,
        [
            new(11, (set, t) => Monitor.Show(set, t, 3, new(1, 59, 56), () => GettingUp(set, t))),
            new(3.5f, (set, t) => Monitor.Show(set, t, 4, new(2, 0, 31), () => Corridor(set, t))),
            new(9, (set, t) => Monitor.Show(set, t, 5, new(2, 1, 12), () => Handover(set, t))),
            new(7.5f, (set, t) => Monitor.Show(set, t, 3, new(4, 10, 5), () => Stripping(set, t), t.Ramp(6.7f, 7))),
        ],
        Soundtracks.SecurityTape);

    private static void GettingUp(Set set, float t)
    {
        var (rise, down, walk) = (t.Ramp(5, 6.2f), t.Ramp(6.8f, 7.3f), t.Ramp(7.6f, 10.6f, Ease.Linear));
        var door = t > 9.2f;
        set.Look((0, -10, 1.5f), (100, -50, 2.3f), t.Ramp(5.4f, 6.4f));
        Room(set, door);
        if (t < 7.3f)
            Bed(set, MinasBed.X, MinasBed.Y, rise > 0 ? null : "mina");
        else
            set.Put("furniture/bed_slept_in", MinasBed.X, MinasBed.Y);

        // The way has two legs. walk * 1.5 reaches 1 at two thirds of the walk, just where walk *
        // 3 - 2 leaves 0 and turns her towards the door. Min and Max are needed because
        // Vector2.Lerp runs on past its ends: at walk 0.5 the second share would be -0.5.
        var way = Vector2.Lerp(Vector2.Lerp(new(18, -22), new(30, 48), down), new(200, 40), Math.Min(1, walk * 1.5f));
        way = Vector2.Lerp(way, new(262, -68), Math.Max(0, walk * 3 - 2));
        var mina = Sleepwalker.Playing(walk > 0 ? "walk1" : "idle1", t * 0.5f);
        if (rise > 0 && down == 0)
        {
            // She rises stiffly from the hips, with her legs still under the cover.
            set.At(MinasBed.X + 4, MinasBed.Y - 52, 1, 80 * rise - 80, -1, () =>
                set.Put(mina.Without("shadow", "legA", "legB"), 0, 26));
            // Squeezes the cover to 0.72 about a point 69 right of the bed's place, so that side
            // stays put while the left side draws back.
            set.At(MinasBed.X + 69, MinasBed.Y, 1, 0, 0.72f, () => set.Put("film/tape#cover", -69, 0));
        }
        else if (down > 0)
        {
            set.Faded(1 - t.Ramp(10.4f, 10.9f), () => set.Put(mina, way.X - 20, way.Y, wide: -1));
        }
        NearBedsAndLight(set, door);
    }

    private static void Corridor(Set set, float t)
    {
        // Her distance, not her size, shrinks evenly from 1.3 to 0.86, so she grows from 0.77 to
        // 1.16, faster as she nears.
        var near = 1 / float.Lerp(1.3f, 0.86f, t / 3.5f);
        set.Put("paintings/corridor", 0, 0, 0.9f);
        set.Glow(0, -60, 700, Palette.Moon, 0.2f);
        var mina = Half("mina").Asleep(t).Bow(5 * t.Swing(0.5f) - 4);
        // Stride(1.5) is the absolute value of Swing(0.75), so each bounce peaks together with a
        // sway to one side.
        set.Tinted(Palette.Dusk, () =>
            set.Put(mina, -40 + 16 * t.Swing(0.75f), 290 + 130 * near - 10 * t.Stride(1.5f), near));
    }

    private static void Handover(Set set, float t)
    {
        var (come, offer, pass) = (t.Ramp(0, 2, Ease.OutSine), t.Ramp(4.2f, 5), t.Ramp(5.8f, 6.8f));
        var leave = t.Ramp(7.5f, 9.6f, Ease.InSine);
        set.OutOfFocus(3, () => set.Put("paintings/corridor", 120, 60, 1.3f));
        set.Glow(120, -100, 700, Palette.Moon, 0.2f);

        var talks = t is > 1.1f and < 3.8f or > 4.7f and < 6.8f;
        var hale = Hale.Playing(t > 7 ? "happy_idle" : talks ? "normal_talk" : "normal_idle", t).Without("hand");
        var minaX = float.Lerp(-800, -330, come) - 700 * leave;
        var facing = leave > 0 ? -1 : 1;
        var bounce = come < 1 || leave > 0 ? 10 * t.Stride(1.5f) : 0;
        // Begins on Hale's hand, moved by the same 30 and 40 that offer moves the hand, so these
        // numbers belong together. Once pass is 1 it follows minaX and the bounce, and changes
        // sides with facing.
        var bundle = Vector2.Lerp(
            new(22 - 30 * offer, 200 - 40 * offer), new(minaX + 210 * facing, 206 - bounce), pass);
        set.Tinted(Palette.Dusk, () =>
        {
            set.At(310 - 30 * offer, 380, 1.02f, 0, -1, () =>
            {
                set.Put(hale);
                Opening.Offering(set, 40 - 40 * offer + 260 * t.Ramp(6.4f, 7.2f), () => { });
            });
            var mina = Half("mina").Playing("normal_idle", t).Showing("eyes-shut", "mouth-small")
                .With("hand", "film/tape#taking").Shift("hand", 0, 240 * (1 - t.Ramp(5.2f, 6)));
            set.Put(mina.Bow(8 * t.Bump(6.6f, 7.4f) - 4), minaX, 400 - bounce, 0.98f, wide: facing);
        });
        set.Put("film/tape#bundle", bundle.X, bundle.Y - 4, 1.15f);
    }

    private static void Stripping(Set set, float t)
    {
        var (pull, turned) = (t.Ramp(1, 2), t > 4.6f);
        set.Look((0, -10, 1.5f), (46, -44, 4.2f), t.Ramp(5.2f, 5.6f));
        Room(set, door: true);
        set.Put("furniture/bed_stripped", MinasBed.X, MinasBed.Y);
        set.Put("objects/laundry_cart", 150, 60);
        var cover = MinasBed + new Vector2(150 * pull, 40 * pull - 70 * t.Bump(1, 2));
        set.Faded(1 - t.Ramp(1.8f, 2), () => set.Put("film/tape#cover", cover.X, cover.Y, 1, 20 * pull));
        // The pillow flies to (195, 60), near the cart at (150, 60), and fades during the last
        // tenth of a second.
        var toss = t.Ramp(2.8f, 3.6f);
        set.Faded(1 - t.Ramp(3.5f, 3.6f), () =>
            set.Put("film/tape#pillow", MinasBed.X + 215 * toss, MinasBed.Y + 40 * toss - 80 * t.Bump(2.8f, 3.6f)));

        // Goes from 46 to -44 and back, while walks is true over the same two spans, so the times
        // must change together. The final close-up is centred on 46, where the nurse stands again
        // from 4.5.
        var x = 46 - 90 * (t.Ramp(2, 2.7f) - t.Ramp(3.7f, 4.5f));
        var walks = t is > 2 and < 2.7f or > 3.7f and < 4.5f;
        var nurse = new Figure(turned ? "nurse/front" : "nurse/back", "mina").Playing(walks ? "walk1" : "idle1", t)
            .With("eyes", "figures/nurse/front#eyes-shut");
        set.Put(nurse, x, 56, 1, 12 * (t.Bump(1, 2) + t.Bump(2.8f, 3.6f)) - 10 * t.Bump(0.4f, 1));
        NearBedsAndLight(set, door: true);
    }

    private static void Room(Set set, bool door)
    {
        const float Foot = -70;
        set.Wash(Color.Parse("#3a4a5e"));
        set.Tile("tiles/floor_ward", -504, Foot, 7, 3);
        set.Tile("tiles/wall_ward", -504, Foot - 144, 14, 1);
        set.Put("wall/window_moon", -270, Foot);
        set.Put("wall/bed_panel", -40, Foot);
        set.Put("wall/clock", 90, Foot);
        set.Put("objects/intercom", 160, Foot);
        set.Put(door ? "objects/door_wood_open" : "objects/door_wood", 250, Foot);
        set.Put("furniture/wash_basin", 370, Foot + 34);
        set.Put("furniture/nightstand", -145, 0);
        set.Put("furniture/drip_stand", -385, 10);
        Bed(set, OtherBeds[0].X, OtherBeds[0].Y, OtherBeds[0].Name);
        set.Put("floor/slippers", -70, 52);
    }

    private static void NearBedsAndLight(Set set, bool door)
    {
        foreach (var (name, x, y) in OtherBeds[1..])
            Bed(set, x, y, name);
        set.Put("furniture/heart_monitor", -145, 180);
        set.Put("furniture/nightstand", 105, 180);
        set.Light(Palette.Night, () =>
        {
            set.Glow(0, -20, 330, Palette.Moon, 0.55f);
            set.Glow(250, -70, 220, Palette.Lamp, door ? 0.7f : 0);
        });
    }

    /// <summary>
    /// Without a sleeper the cover is left off too, which lets GettingUp paint its own, drawn back,
    /// over the rising Mina.
    /// </summary>
    private static void Bed(Set set, float x, float y, string? sleeper)
    {
        set.Put("furniture/bed_stripped", x, y);
        set.Put("film/tape#pillow", x, y);
        if (sleeper is null)
            return;

        set.Put($"film/tape#sleeper-{sleeper}", x - 44, y - 60, 1, -65);
        set.Put("film/tape#cover", x, y);
    }
}
