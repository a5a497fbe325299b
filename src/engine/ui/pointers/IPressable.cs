namespace Quorvane.Engine;

/// <summary>
/// A component that takes presses on its rectangle and on its children. Every press gets its release.
/// </summary>
public interface IPressable
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}
