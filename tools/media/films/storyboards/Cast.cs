namespace Quorvane.Media;

/// <summary>Who appears in the clips. Half figures look to the right, the small ones to the left.</summary>
public static class Cast
{
    /// <summary>In the order of their beds and of their name cards.</summary>
    public static readonly string[] Volunteers = ["mina", "oskar", "priya", "jun"];

    public static readonly Figure Tavi = Half("tavi").Without("hand");
    public static readonly Figure Noor = Half("noor");
    public static readonly Figure Hale = Half("hale");

    public static readonly Figure Officer = Tavi.With("body", "film/dawn#uniform").With("head", "film/dawn#officer");

    public static Figure Half(string name) => new($"dialogue/{name}") { Poses = 7.5f };

    public static Figure Nurse(string name) => Half("nurse") with { Skin = name };

    /// <summary>Gives a half figure other eyes or another mouth from the sheet that all of them share.</summary>
    public static Figure Showing(this Figure figure, params string[] expressions) => expressions.Aggregate(
        figure, (shown, part) => shown.With(part.Split('-')[0], $"figures/dialogue/expressions#{part}"));

    public static Figure Asleep(this Figure figure, float time) =>
        figure.Playing("normal_idle", time).Showing("eyes-shut", "mouth-small").Without("hand");
}
