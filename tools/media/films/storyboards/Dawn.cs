/*
 * Paints the closing clip as a list of shots, each a function that draws one moment from the
 * seconds since its own cut. A shot keeps nothing between pictures: poses, places and camera
 * follow from t, so a moment can be painted alone. Later paint lies over earlier, which makes the
 * order of calls within a shot part of the picture. The helpers at the end, such as Lobby and
 * InARow, are backdrops and groupings that the shots share.
 */
using static Quorvane.Media.Cast;

namespace Quorvane.Media;

/// <summary>The ending: out, back in with the four name cards, and at last to sleep.</summary>
public static class Dawn
{
    /// <summary>How long each name takes, and how far into that its owner wakes.</summary>
    internal const float Naming = 2.8f, Wakes = 1.6f;

    /// <summary>
    /// Lasts 40 seconds, 11.2 of them for the names. The index from Select becomes the card number,
    /// so the order of Volunteers decides which card goes with whom.
    /// </summary>
    public static Storyboard Storyboard { get; } = new(
        FramesPerSecond: 15,
        [
            new(2.4f, Doors), new(2.2f, Sunrise), new(5.6f, Sister), new(4.2f, Arrest), new(4.2f, OnDuty),
            .. Volunteers.Select((name, card) => new Shot(Naming, (set, t) => Name(set, t, name, card))),
            new(3, Awake), new(7.2f, Asleep),
        ],
        Soundtracks.Dawn);

    private static void Doors(Set set, float t)
    {
        // Both ramps start at 0.8, so the doors fly open as the run begins. The two bumps before
        // that shake them by up to 0.08 and are over by 0.7.
        var (open, run) = (t.Ramp(0.8f, 1.05f, Ease.OutBack), t.Ramp(0.8f, 2.4f, Ease.InSine));
        var rattle = 0.08f * (t.Bump(0.2f, 0.4f) + t.Bump(0.5f, 0.7f));
        set.Look((0, 10, 1.7f), (0, 20, 1.05f), t.Ramp(0.8f, 1.5f, Ease.OutCubic));
        Front(set, open + rattle, alarm: t.Stride(2));
        if (run > 0)
            set.Put(new Figure("tavi/front").Playing("run1", t), -150 * run, 180 + 330 * run, 1.9f + 2.6f * run);
        set.Light(Color.Lerp(Palette.Dusk, Palette.Sunrise, t.Ramp(0.8f, 1.3f)));
        set.Glow(-700, -200, 900, Palette.Lamp, 0.45f * t.Ramp(0.8f, 1.3f));
    }

    private static void Sunrise(Set set, float t)
    {
        set.Look((110, 80, 2.3f), (-40, -10, 0.95f), t.Ramp(0, 2));
        set.Put("paintings/dawn");
        set.Put(new Figure("tavi/side").Playing("run1", t), 250 - 105 * t, 184, 0.5f);
        Beacons(set, t, -136, 124, 90);
        Birds(set, t, -100 - 150 * t, -20 - 90 * t);
    }

    private static void Sister(Set set, float t)
    {
        var (arrive, show) = (t.Ramp(0, 0.7f, Ease.OutCubic), t.Ramp(2.9f, 3.3f, Ease.OutBack));
        Lakeside(set, 4);
        set.OutOfFocus(1.5f, () => set.Put("film/dawn#car", -330, 340, 1.1f));
        Beacons(set, t, -360, 4, 170);
        var noor = Noor
            .Playing(t.Cue((0, "surprise_talk"), (1, "happy_talk"), (2.8f, "normal_idle"), (4.2f, "surprise_idle")), t);
        // Cast's Tavi has no hand, so With has to supply one before Shift can move it. It starts
        // 360 from its place and is home when show reaches 1, at 3.3.
        var tavi = Tavi
            .Playing(t.Cue((0, "upset_idle"), (1.6f, "happy_idle"), (3, "normal_talk"), (5.2f, "normal_idle")), t)
            .With("hand", "film/dawn#cards").Shift("hand", 0, 360 * (1 - show));
        set.Tinted(Palette.Sunrise, () =>
        {
            // The remainder restarts the animation's clock at 4, so "yes" plays from its beginning
            // instead of four seconds in.
            set.Put(Officer.Playing(t < 4 ? "normal_idle" : "yes", t % 4), -500, 390, 0.9f);
            set.Put(noor, -210 + 50 * t.Ramp(0.5f, 1.1f), 400, 1.04f);
            set.Put(tavi, 860 - 520 * arrive, 410 - 24 * t.Stride(5) * (1 - arrive), 1.04f, -8 * (1 - arrive), -1);
        });
    }

    private static void Arrest(Set set, float t)
    {
        var x = 330 - 130 * t;
        set.OutOfFocus(2.5f, () => set.At(260, 30, 1.3f, 0, 1, () => Front(set, open: 1, alarm: 0)));
        var hale = Hale.Playing(t is > 0.4f and < 3.2f ? "normal_talk" : "normal_idle2", t)
            .With("hand", "film/dawn#cuffs").Shift("hand", 0, -70).Bow(-5);
        var officer = Officer.Playing("normal_idle2", t).With("hand", "film/dawn#escort");
        // Both figures hang on x and so keep 420 between them. The 0.2 added to the officer's
        // stride keeps their steps apart.
        set.Put(officer, x + 290, 400 - 10 * (t + 0.2f).Stride(2), 1.04f, wide: -1);
        set.Put(hale, x - 130, 385 - 10 * t.Stride(2), 1.04f, wide: -1);
        set.Light(Palette.Sunrise);
        Beacons(set, t, -680, 120, 300);
    }

    private static void OnDuty(Set set, float t)
    {
        var bow = t.Bump(0.7f, 1.9f);
        set.Look((0, 60, 1.5f), (0, 0, 1), t.Ramp(0, 0.9f, Ease.OutCubic));
        Lobby(set, 0, 1);
        var mood = t.Cue((0, "ghost_idle"), (0.6f, "ghost_talk"), (3.4f, "ghost_idle"));
        InARow(set, (name, _) => Nurse(name).Playing(mood, t).Bow(24 * bow));
        set.Light(Color.Parse("#8f96c0"), () => set.Glow(0, 120, 760, Palette.Lamp, 0.7f));
    }

    private static void Name(Set set, float t, string name, int card)
    {
        var (raise, unmask, warm) = (t.Ramp(0, 0.35f, Ease.OutBack), t.Ramp(1.1f, 1.6f), t.Ramp(Wakes, Wakes + 0.3f));
        Lobby(set, 330 - 220 * card, 1.5f);

        var awake = Nurse(name).Playing(t < Wakes + 0.6f ? "surprise_idle" : "happy_idle", t);
        // Arms are tried from the top, so each needs just its upper bound: masked until 1.1, eyes
        // shut until 1.6, wide-eyed until 2.2, then happy. The bow grows to 12 and vanishes at
        // once at Wakes, like a start.
        var nurse = t switch
        {
            < 1.1f => Nurse(name).Playing("ghost_idle", t),
            < Wakes => Nurse(name).Playing("ghost_idle", t).Showing("eyes-shut").Bow(12 * unmask),
            < Wakes + 0.6f => awake.With("eyes", $"figures/dialogue/{name}#eyes-wide"),
            _ => awake,
        };
        nurse = nurse.Shift("mask", -10 * unmask, 84 * unmask).Shift("hand", 0, 480 * unmask);
        set.Put(nurse, 350, 420, 1.14f, wide: -1);
        set.Light(Color.Lerp(Palette.Dusk, Palette.Sunrise, warm), () => set.Glow(-400, 0, 700, Palette.Lamp));

        var tavi = Tavi.Playing(t.Cue((0, "normal_talk"), (1.3f, "normal_idle"), (2.2f, "happy_idle")), t);
        set.Tinted(Palette.Sunrise, () => set.At(-440, 440, 1.1f, 0, 1, () =>
        {
            // Card and hand both travel 380 with raise in the same group, so the card stays in the
            // hand; change one and the other must follow. Cards 0 to 3 load namecard_a to
            // namecard_d.
            set.Put($"pictures/namecard_{(char)('a' + card)}", 290, 100 - 380 * raise, 0.62f, 4 - 3 * card);
            set.Put(tavi.With("hand", "film/dawn#hand").Shift("hand", 0, 380 * (1 - raise)));
        }));
        set.Glow(350, -40, 420, Palette.Lamp, 0.4f * t.Bump(Wakes - 0.1f, Wakes + 0.4f));
    }

    private static void Awake(Set set, float t)
    {
        string[] moods = t < 1.7f
            ? ["normal_idle2", "upset_talk", "normal_idle2", "normal_idle2"]
            : ["happy_talk", "upset_idle", "happy_talk", "happy_idle"];
        Lobby(set, 0, 1);
        // The 0.4 seconds between neighbours keep them from moving as one. The mask rests where
        // Name left it, at -10 and 84.
        InARow(set, (name, place) => Nurse(name).Playing(moods[place], t + place * 0.4f).Shift("mask", -10, 84)
            .Without("hand").With("eyes", moods[place].StartsWith("happy", StringComparison.Ordinal)
                ? "figures/dialogue/expressions#eyes-happy"
                : $"figures/dialogue/{name}#eyes"));
        set.Light(Palette.Sunrise);
    }

    private static void Asleep(Set set, float t)
    {
        var (droop, back) = (t.Ramp(1.2f, 2.4f), t.Ramp(5.2f, 7));
        set.Look((0, 20, 1.22f), (0, 0, 1), back);
        Lakeside(set, 3);
        Birds(set, t, 700 - 90 * t, -220 - 8 * t);

        // Showing has to come after Asleep, which sets mouth-small itself and would replace a
        // smile given earlier.
        var tavi = t < 1.3f
            ? Tavi.Playing("normal_idle2", t)
            : Tavi.Asleep(t).Showing(t < 4 ? "mouth-small" : "mouth-smile");
        var noor = t switch
        {
            < 2 => Noor.Playing("normal_talk", t),
            < 3.3f => Noor.Playing("normal_idle2", t + 0.8f),
            < 4.8f => Noor.Playing("happy_talk", t),
            _ => Noor.Playing("normal_idle", t).Showing("eyes-happy", "mouth-smile").Bow(12 * t.Ramp(4.8f, 5.8f)),
        };
        set.Tinted(Palette.Sunrise, () =>
        {
            set.Put(noor.Without("hand"), 150, 370, 1.02f, wide: -1);
            tavi = tavi.With("body", "film/dawn#wrapped").Bow(22 * droop + 7 * t.Bump(0.3f, 1));
            set.Put(tavi, -190 + 20 * droop, 420 + 26 * droop, 0.98f, 11 * droop);
        });
        set.Wash(Color.Black, t.Ramp(6.4f, 7.1f));
    }

    private static void InARow(Set set, Func<string, int, Figure> figure)
    {
        // Gives the places -450, -150, 150 and 450, and mirrors the right-hand pair so that both
        // halves look inwards.
        foreach (var (place, name) in Volunteers.Index())
            set.Put(figure(name, place), place * 300 - 450, 366, 0.8f, wide: place < 2 ? 1 : -1);
    }

    private static void Front(Set set, float open, float alarm)
    {
        set.Put("film/dawn#front");
        set.Glow(0, 0, 150, Palette.Danger, 0.7f * alarm);
        // Each leaf is scaled about its own x, which stays put like a hinge. At open 0 the widths
        // are 1 and -1, at 0.625 both leaves are edge-on, and at 1 they are -0.6 and 0.6, turned
        // past that point.
        set.Put("film/dawn#door", -128, wide: 1 - 1.6f * open);
        set.Put("film/dawn#door", 128, wide: 1.6f * open - 1);
    }

    private static void Lakeside(Set set, float blur) =>
        set.OutOfFocus(blur, () => set.Put("paintings/dawn", 400, -20, 1.3f));

    /// <summary>
    /// Blur grows with zoom, so the room looks equally soft from close up. Inside the group, y = 0
    /// is the floor's upper edge.
    /// </summary>
    private static void Lobby(Set set, float x, float zoom) => set.OutOfFocus(2.5f * zoom, () =>
        set.At(x, 90, 3 * zoom, 0, 1, () =>
        {
            set.Wash(Color.Parse("#544650"));
            set.Tile("tiles/floor_lobby", -288, 0, 4, 1);
            set.Tile("tiles/wall_lobby", -288, -144, 8, 1);
            set.Put("wall/clinic_emblem");
            set.Put("wall/picture_lake", -160);
            set.Put("wall/queue_display", 150);
            set.Put("furniture/palm", 205, 30);
            set.Put("furniture/reception", 0, 70);
        }));

    private static void Beacons(Set set, float t, float x, float y, float radius)
    {
        // Changes colour every 0.4 seconds and moves the glow a fifth of its radius to the other
        // side, like two lamps taking turns.
        var blue = t % 0.8f < 0.4f;
        set.Glow(x + radius * (blue ? -0.2f : 0.2f), y, radius, blue ? Palette.Police : Palette.Danger, 0.7f);
    }

    private static void Birds(Set set, float t, float x, float y)
    {
        for (var bird = 0; bird < 4; bird++)
        {
            var flap = 1 + 0.6f * (t + bird * 0.13f).Swing(3);
            // With flap as scale and its reciprocal as wide, the width stays 1 and the height
            // alone beats between 0.4 and 1.6, so the divisor cannot be 0. The remainder scatters
            // birds 0 to 3 by 0, 37, 24 and 11 in y.
            set.Put("film/dawn#bird", x + bird * 46, y + bird * 37 % 50, flap, wide: 1 / flap);
        }
    }
}
