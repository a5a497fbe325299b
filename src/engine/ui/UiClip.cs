namespace Quorvane.Engine;

/// <summary>What its children have outside its rectangle is neither drawn nor pressed.</summary>
public sealed class UiClip : Component;
