/*
 * Paints the opening clip shot by shot, each picture worked out from the seconds since its shot
 * began. Ward builds the room and its beds, and the shot, or WardBehind for it, points the camera
 * before they are painted. Rain and WardBehind both leave the camera at its default view, so
 * whatever follows them is placed in plain frame pixels. Offering also serves SecurityTape.
 */
using static Quorvane.Media.Cast;

namespace Quorvane.Media;

/// <summary>From the advert to the moment at which the game begins.</summary>
public static class Opening
{
    /// <summary>How long each of the three nights takes, and how far into it the beds are stripped.</summary>
    internal const float Night = 2.8f, Blackout = 1.1f;

    /// <summary>
    /// Adds up to 35.6 seconds. The three nights are one shot, so t in NightByNight runs on to 8.4.
    /// </summary>
    public static Storyboard Storyboard { get; } = new(
        FramesPerSecond: 15,
        [
            new(6.2f, Advert), new(4.8f, Arrival), new(4.8f, FiveBeds), new(2.6f, Offer), new(2.2f, Pill),
            new(3 * Night, NightByNight), new(3, Clock), new(3.6f, EyesOpen),
        ],
        Soundtracks.Opening);

    private static void Advert(Set set, float t)
    {
        var back = t.Ramp(2.4f, 3.7f);
        set.Look((170, -40, 1.74f), (0, -30, 0.94f), back);
        set.OutOfFocus(3, () => set.Put("film/street#town"));
        set.Put("film/street#shelter");
        set.Glow(170, -40, 640, Palette.Lamp, 0.3f);
        set.Put("pictures/clinic_poster", 170, -40, 0.78f);
        set.At(352, -172, 0.56f, 0, 1, () =>
        {
            // The moons pop up at 0.6, 0.96 and 1.32 and the coins at 1.7, so the offer is
            // complete at 2, before the camera draws back at 2.4.
            set.Put("film/street#offer");
            for (var night = 0; night < 3; night++)
                set.Put("film/street#moon", night * 82 - 174, 0, Pop(t, 0.6f + night * 0.36f));
            set.Put("film/street#coins", 156, 4, Pop(t, 1.7f));
        });

        // The clock of "yes" starts at 4.5 and stops at 1.3, which holds that pose until the cut.
        // Tavi's place at -470 lies outside the close view, whose left edge is near -198.
        var tavi = t < 4.5f ? Tavi.Playing("normal_idle2", t - 2.4f) : Tavi.Playing("yes", Math.Min(t - 4.5f, 1.3f));
        tavi = tavi.With("body", "film/street#coat").With("hand", "film/street#umbrella");
        set.Tinted(Color.Parse("#d8d0d8"), () => set.Put(tavi, -470, 372, 0.88f));
        Rain(set, t, back);
        set.Wash(Color.Black, 1 - t.Ramp(0, 0.4f));
    }

    private static void Arrival(Set set, float t)
    {
        var lightning = t.Bump(3.1f, 3.3f) + t.Bump(3.4f, 3.9f) * 0.7f;
        set.Look((-40, 90, 2.7f), (200, -70, 1.08f), t.Ramp(1.5f, 3.4f));
        set.Put(new Figure("paintings/title").Playing("idle", t + 1).Without("stars"));
        set.Put("film/street#cloud", -130 + t * 6, -236, 2.2f);
        set.Put("film/street#stop", -70, 178, 0.6f);

        var tavi = new Figure("tavi/side").Playing(t < 0.9f ? "idle1" : "walk1", t)
            .With("body", "film/street#small-coat").With("torchArm", "film/street#small-umbrella");
        var x = float.Lerp(-20, 270, t.Ramp(0.9f, 4.8f, Ease.Linear));
        set.Glow(x, 150, 90, Palette.Lamp, 0.25f);
        set.Tinted(Color.Parse("#c4c4dc"), () =>
        {
            set.Put(tavi, x, 180, 0.5f, wide: t < 0.9f ? 1 : -1);
            set.Put("film/street#bus", -130 - 620 * t.Ramp(0, 2.2f, Ease.InQuad), 190, 0.62f);
        });
        set.Glow(0, -300, 1100, Palette.Moon, lightning * 0.8f);
        Rain(set, t, 1);
    }

    private static void FiveBeds(Set set, float t)
    {
        string[] moods = ["happy_talk", "normal_idle2", "happy_idle", "normal_talk"];
        set.Look(float.Lerp(-640, 640, t.Ramp(0.7f, 4.1f)), 50, 1.42f);
        Ward.Room(set, Palette.NightSky);
        // Adding the bed's number to t puts each animation a second further on, so the volunteers
        // do not move in step.
        foreach (var (bed, name) in Volunteers.Index())
            Ward.Bed(set, bed, Half(name).Playing(moods[bed], t + bed), upright: 1, wide: bed == 1 ? -1 : 1);
        Ward.Bed(set, Ward.TavisBed, Tavi.Playing(t < 3.9f ? "normal_idle" : "happy_idle", t), upright: 1, wide: -1);
        Ward.LampLight(set);
    }

    private static void Offer(Set set, float t)
    {
        WardBehind(set, 1.5f);
        var reach = t.Ramp(0.2f, 1);
        set.Put(Tavi.Playing(t < 1.2f ? "normal_idle" : "upset_idle", t), 330, 400, 1.1f, wide: -1);
        set.At(-380 + 70 * reach, 390, 1.18f, 2 * reach, 1, () =>
        {
            set.Put(Hale.Playing("happy_talk", t).Without("hand"));
            Offering(set, 260 * (1 - reach), () => set.Put("film/ward#cup", 268, -250, 0.7f));
        });
        set.Vignette(0.5f);
    }

    private static void Pill(Set set, float t)
    {
        WardBehind(set, 4);
        set.Wash(Palette.NightSky, 0.55f);
        var fall = t.Ramp(0.75f, 1.2f, Ease.InQuad);
        set.Put("film/ward#big-hand", 0, 160, wide: -1);
        set.Glow(40, -130, 330, Palette.Drug, 0.6f - 0.25f * fall);
        set.Put("film/ward#cup", 40, 40, 3.2f);
        // The pill drops from -250 to -90 by 1.2, then hops 26 up and is down again by 1.45. Its
        // turn goes from -60 to -24 meanwhile.
        set.Put("film/ward#pill", 40, -250 + 160 * fall - 26 * t.Bump(1.2f, 1.45f), 3.4f, 36 * t.Ramp(0, 1.4f) - 60);
        set.Vignette(0.7f);
    }

    private static void NightByNight(Set set, float t)
    {
        // Tavi sleeps through the third night's loss.
        int[] stripped = [0, 1, 3, 4];
        var (night, since) = ((int)(t / Night), t % Night);
        // Counts the stripped beds, from the first one up. At Blackout, night 0 goes from 0 to 1,
        // night 1 from 1 to 3 and night 2 from 3 to 4. With four entries in the table, t must stay
        // below 3 * Night + Blackout.
        var gone = stripped[since < Blackout ? night : night + 1];
        var morning = since >= Blackout && night < 2;

        set.Look(night * 170, night * 30 - 20, 0.61f + night * 0.09f);
        Ward.Room(set, morning ? Palette.Moon : Palette.NightSky);
        foreach (var (bed, name) in Volunteers.Index())
        {
            var other = morning ? Half(name).Playing("sad_idle", t + 2 * bed) : Half(name).Asleep(t + 2 * bed);
            Ward.Bed(set, bed, bed < gone ? null : other, morning ? 1 : 0, wide: -1);
        }

        var tavi = morning ? Tavi.Playing(night == 0 ? "normal_idle2" : "upset_idle", t) : Tavi.Asleep(t);
        Ward.Bed(set, Ward.TavisBed, tavi, morning ? since.Ramp(1.4f, 1.7f, Ease.OutBack) : 0, wide: -1);
        Ward.WindowLight(set, morning ? Palette.Morning : Palette.Night, 0.45f);
        // Fully black at Blackout, the moment at which beds, light and poses switch, so the change
        // itself is not seen.
        set.Wash(Color.Black, since.Bump(Blackout - 0.2f, Blackout + 0.2f));
    }

    /// <summary>
    /// Ticks fall at 0.4, 1.4 and 2.4, and each move takes 0.14 seconds. The second hand goes from
    /// -12 degrees to -6, 0 and 6. On the second tick the minute hand also covers its last six
    /// degrees to 0, while the hour hand stands at 60 degrees throughout.
    /// </summary>
    private static void Clock(Set set, float t)
    {
        // The hands reach two on the second tick.
        var ticks = MathF.Floor(t + 0.6f) + ((t + 0.6f) % 1).Ramp(0, 0.14f, Ease.OutBack) - 3;
        set.Block(-640, -360, 1280, 720, Color.Parse("#dfe3d5"));
        set.At(0, -30, 1.15f, 0, 1, () =>
        {
            set.Put("film/ward#clock");
            set.Put("film/ward#hour", turn: 60);
            set.Put("film/ward#minute", turn: 6 * t.Ramp(1.4f, 1.6f, Ease.OutBack) - 6);
            set.Put("film/ward#second", turn: 6 * ticks);
        });
        set.Light(Palette.Night, () =>
        {
            set.Glow(-120, -100, 620, Palette.Moon, 0.6f);
            set.Line(new(-520, -400), new(-160, 400), 44, Palette.Night.WithAlpha(0.6f));
            set.Line(new(-700, 230), new(700, 110), 36, Palette.Night.WithAlpha(0.6f));
        });
        set.Vignette(0.8f);
    }

    private static void EyesOpen(Set set, float t)
    {
        var x = Ward.BedAt(Ward.TavisBed);
        // The approach has two parts: 0.6 of the way by 1.5, a rest, then 0.4 in a quarter of a
        // second from 1.7, when the eyes open. The two weights must add up to 1 to end on the
        // second view.
        set.Look((x, 50, 2.3f), (x + 6, 30, 4.4f), t.Ramp(0, 1.5f) * 0.6f + t.Ramp(1.7f, 1.95f, Ease.OutCubic) * 0.4f);
        Ward.Room(set, Palette.NightSky);
        // A fixed time of 0 holds the figure still while the camera closes in.
        var awake = Tavi.Playing("normal_idle", 0).Showing("eyes-wide", "brows-wide", "mouth-frown");
        Ward.Bed(set, Ward.TavisBed, t < 1.7f ? Tavi.Asleep(t) : awake);
        set.Light(Palette.Night, () => set.Glow(x - 260 + 280 * t.Ramp(0.3f, 1.7f), 20, 150, Palette.Lamp, 0.85f));
        set.Vignette(0.8f);
        set.Wash(Color.Black, t.Ramp(3, 3.4f));
    }

    /// <summary>Hale's open hand, lowered by so much, and what lies on it.</summary>
    internal static void Offering(Set set, float lowered, Action held) => set.At(0, lowered, 1, 0, 1, () =>
    {
        set.Put("film/ward#open-hand");
        held();
    });

    /// <summary>
    /// Both beds are painted empty, since the callers put their own close-ups in front. The lamp
    /// light belongs to the ward's view, so the camera is reset after it.
    /// </summary>
    private static void WardBehind(Set set, float zoom)
    {
        set.Look(630, -10, zoom);
        set.OutOfFocus(3, () =>
        {
            Ward.Room(set, Palette.NightSky);
            Ward.Bed(set, Ward.TavisBed - 1, null);
            Ward.Bed(set, Ward.TavisBed, null);
        });
        Ward.LampLight(set);
        set.Look();
    }

    private static float Pop(float t, float at) => t.Ramp(at, at + 0.3f, Ease.OutBack);

    private static void Rain(Set set, float t, float strength)
    {
        set.Look();
        // The same seed deals each drop the same lane, phase and nearness in every picture, so t
        // alone moves it. With a changing seed the rain would flicker.
        var drops = new Random(1);
        for (var drop = 0; drop < 90; drop++)
        {
            var (lane, phase, near) = (drops.NextSingle(), drops.NextSingle(), drops.NextSingle());
            // Wraps the fall into -430 to 430: with phase 0.5, near 0.5 and t = 1 the sum is 2.3,
            // the remainder 0.3 and y = -172.
            var y = (phase + t * (1.3f + near)) % 1 * 860 - 430;
            // Takes the streak's own slant of -0.15, so a drop falls along its line.
            var top = new Vector2(lane * 1400 - 700 - y * 0.15f, y);
            var streak = new Vector2(-0.15f, 1) * (36 + 44 * near);
            set.Line(top, top + streak, 1.5f + near, Palette.Moon.WithAlpha(strength * (0.14f + 0.22f * near)));
        }
    }
}
