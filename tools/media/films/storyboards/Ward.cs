/*
 * Draws the ward in layers, from the back to the front, around a middle bed at x = 0. Room comes
 * first, then Bed for each bed; the two light methods set an ambient colour and add glows at the
 * same positions.
 */
namespace Quorvane.Media;

/// <summary>The ward as the opening sees it, from the feet of its five beds. The last is Tavi's.</summary>
public static class Ward
{
    public const int TavisBed = 4;

    private static readonly float[] Windows = [-840, 0, 840];
    /// <summary>
    /// Midway between beds 1 and 2, and between beds 3 and 4.
    /// </summary>
    private static readonly float[] Lamps = [-210, 630];

    /// <summary>
    /// Beds 0 to 4 stand at -840, -420, 0, 420 and 840.
    /// </summary>
    public static float BedAt(int bed) => (bed - 2) * 420;

    public static void Room(Set set, Color sky)
    {
        set.Put("film/ward#room");
        foreach (var x in Windows)
        {
            // The sky goes in before the window so that the frame covers its edges.
            set.Block(x - 125, -430, 250, 180, sky);
            set.Put("film/ward#window", x, -250);
        }
        set.Put("wall/picture_sheep", -420, -110, 2.2f);
        set.Put("wall/sleep_chart", 420, -110, 2.2f);
    }

    /// <param name="sleeper">Without one the bed is stripped.</param>
    /// <param name="upright">From 0, tucked in, to 1, sitting up.</param>
    public static void Bed(Set set, int bed, Figure? sleeper, float upright = 0, float wide = 1) =>
        set.At(BedAt(bed), 0, 1, 0, 1, () =>
        {
            set.Put("film/ward#bed");
            if (sleeper is not null)
            {
                set.Put("film/ward#pillow");
                set.Put(sleeper, 0, float.Lerp(228, 160, upright), float.Lerp(0.5f, 0.56f, upright), wide: wide);
                // Sitting up lowers the blanket to 0.72 of its height; the inverse factor keeps
                // its width.
                set.At(0, 280, 1 - 0.28f * upright, 0, 1 / (1 - 0.28f * upright), () =>
                    set.Put("film/ward#blanket", 0, -186));
            }
            set.Put("film/ward#rail");
            // Turns the slippers by -15, 8, 1, -6 and -13 for beds 0 to 4.
            set.Put("floor/slippers", 60, 372, 2.2f, turn: bed * 23 % 30 - 15);
        });

    public static void LampLight(Set set) => set.Light(Palette.Dusk, () =>
    {
        for (var bed = 0; bed <= TavisBed; bed++)
            set.Glow(BedAt(bed), -20, 380, Palette.Lamp);
        foreach (var x in Lamps)
            set.Glow(x, 60, 200, Palette.Lamp);
    });

    public static void WindowLight(Set set, Color ambient, float strength) => set.Light(ambient, () =>
    {
        foreach (var x in Windows)
            set.Glow(x, -120, 520, Palette.Moon, strength);
    });
}
