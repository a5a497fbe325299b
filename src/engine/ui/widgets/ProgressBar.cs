namespace Quorvane.Engine;

/// <summary>A bar that glides to its value, with a second bar behind that lingers to show what was lost.</summary>
public sealed class ProgressBar : Widget
{
    private const float BumpSeconds = 0.2f;

    private float lingerLeft;
    private float bumpLeft;

    /// <summary>Whose bar it is, where there are several.</summary>
    public string PlayerId { get; set; } = "";

    public Image? Front { get; set; }
    public Image? Delayed { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set; } = 1;

    /// <summary>Whole bars a second.</summary>
    public float Speed { get; set; } = 3;

    public float Delay { get; set; } = 0.4f;

    /// <summary>How much it swells for a moment when the value falls.</summary>
    public float Bump { get; set; }

    public void UpdateBar(float current, float min, float max)
    {
        float value = Maths.InverseLerp(min, max, current);
        if (value < Value && Front?.Fill == Delayed?.Fill)
            lingerLeft = Delay;
        if (value < Value && Bump > 0 && bumpLeft <= 0)
            bumpLeft = BumpSeconds;
        Value = value;
    }

    protected override void OnEnable()
    {
        Front?.Fill = Value;
        Delayed?.Fill = Value;
    }

    protected override void OnAnimate()
    {
        float step = Speed * Time.RealDelta;
        Front?.Fill = Maths.MoveTowards(Front.Fill, Value, step);

        lingerLeft -= Time.RealDelta;
        float trailStep = lingerLeft > 0 ? 0 : step / 2;
        Delayed?.Fill = MathF.Max(Front?.Fill ?? 0, Maths.MoveTowards(Delayed.Fill, Value, trailStep));

        if (bumpLeft <= 0)
            return;
        bumpLeft = MathF.Max(0, bumpLeft - Time.RealDelta);
        Object.LocalScale = new Vector2(1 + Bump * float.SinPi(bumpLeft / BumpSeconds));
    }
}
