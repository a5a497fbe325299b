using System.Collections.Immutable;

namespace Quorvane.Media;

/// <summary>One of the game's rigs, dressed and posed for a picture. A part is known by its first word.</summary>
public sealed record Figure(string Rig, string Skin = "")
{
    private static readonly Vector2 Neck = new(4, 290);
    private static readonly string[] OfTheHead = ["tail", "head", "eyes", "brows", "mouth", "mask", "sign"];

    private string Animation { get; init; } = "";
    private float Seconds { get; init; }
    private ImmutableDictionary<string, string?> Swapped { get; init; } = [];
    private ImmutableDictionary<string, Matrix3x2> Moved { get; init; } = [];

    /// <summary>At how many poses a second it is animated. Pictures in which nothing moves cost nothing.</summary>
    public float Poses { get; init; } = 60;

    public Figure Playing(string animation, float seconds) =>
        this with { Animation = animation, Seconds = MathF.Floor(seconds * Poses + 0.01f) / Poses };

    public Figure With(string part, string? sprite) => this with { Swapped = Swapped.SetItem(part, sprite) };

    public Figure Without(params string[] parts) => parts.Aggregate(this, (figure, part) => figure.With(part, null));

    /// <summary>Shifts a part from where the animation has it, with y down.</summary>
    public Figure Shift(string part, float x, float y) => Move(part, Matrix3x2.CreateTranslation(x, -y));

    /// <summary>Bows a half figure's head forwards by so many degrees.</summary>
    public Figure Bow(float degrees) => OfTheHead.Aggregate(
        this, (figure, part) => figure.Move(part, Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees), Neck)));

    public IEnumerable<Piece> Pieces()
    {
        foreach (var piece in Assets.Load<Rig>(Rig).PoseAt(Animation, Seconds, Skin))
        {
            var part = piece.Sprite.Name.Split('#')[1].Split('-')[0];
            if (Swapped.GetValueOrDefault(part, piece.Sprite.Name) is { } sprite)
                yield return new(Assets.Load<Sprite>(sprite), piece.Place * MoveOf(part), piece.Alpha);
        }
    }

    private Matrix3x2 MoveOf(string part) => Moved.GetValueOrDefault(part, Matrix3x2.Identity);

    private Figure Move(string part, Matrix3x2 by) => this with { Moved = Moved.SetItem(part, MoveOf(part) * by) };
}
