namespace Quorvane.Engine;

/// <summary>Marks a public member as state of play: content cannot set it and a copy does not take it over.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;
