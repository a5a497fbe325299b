namespace Quorvane.Engine;

/// <summary>Uncovers the screen from a plain colour when a scene begins.</summary>
public sealed class CameraTransition : Renderer
{
    private float started = float.NegativeInfinity;

    public CameraTransition() => (Layer, Order, Color) = (DrawLayer.Screen, 500, Color.Black);

    public float Seconds { get; set; } = 1;

    /// <summary>How much of the screen is hidden, from 0 to 1.</summary>
    public float Cover => 1 - Math.Clamp((Time.RealNow - started) / Seconds, 0, 1);

    /// <summary>Hides the screen until <see cref="Enter"/>.</summary>
    public void Hold() => started = float.PositiveInfinity;

    public void Enter() => started = Time.RealNow;

    public override void Draw(DrawList list) => list.Fill(list.Visible, Color with { A = Cover * (2 - Cover) });
}
