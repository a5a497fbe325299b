namespace QuorvaneNetwork;

/// <summary>Lets a panel grow into place each time it is shown.</summary>
public class PopIn : Component
{
    public float From = 0.94f;
    public float Seconds = 0.14f;

    private Tween? growing;

    protected override void OnEnable()
    {
        growing?.Kill();
        Scale(From);
        growing = Tween.Value(Object, From, 1, Seconds, Scale).Eased(Ease.OutCubic).InRealTime();
    }

    private void Scale(float scale) => Object.LocalScale = new Vector2(scale);
}
