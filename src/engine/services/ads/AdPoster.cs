namespace Quorvane.Engine;

/// <summary>What every ad is here: a poster that closes itself after three seconds. No network is involved.</summary>
public sealed class AdPoster : ServiceScreen
{
    private const float Seconds = 3;

    public Label Countdown = null!;
    public Image Progress = null!;

    private Action<bool>? closed;
    private float shownFor;

    /// <summary>Tells in the end whether it was watched through. False at once when the screen is taken.</summary>
    internal static bool Show(Action<bool> closed)
    {
        if (IsShowing)
            return false;
        Assets.Load<Template>("services/ad").Create<AdPoster>().closed = closed;
        return true;
    }

    public override void Close()
    {
        base.Close();
        closed?.Invoke(shownFor >= Seconds);
    }

    protected override void OnFrame()
    {
        shownFor += Time.RealDelta;
        Progress.Fill = shownFor / Seconds;
        Countdown.Text = (Seconds - shownFor) switch { > 2 => "3", > 1 => "2", _ => "1" };
        if (shownFor >= Seconds)
            Close();
    }
}
