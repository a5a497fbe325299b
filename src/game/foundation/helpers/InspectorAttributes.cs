namespace QuorvaneNetwork.Tools;

/// <summary>Tells a scene editor to offer a button that calls the named method.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class QVInspectorButtonAttribute(string methodName) : Attribute
{
    public string MethodName => methodName;
}

/// <summary>Tells a scene editor that a field matters only while the named flag is set.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class QVConditionAttribute(string conditionBoolean, bool hideInInspector = false) : Attribute
{
    public string ConditionBoolean => conditionBoolean;

    public bool Hidden => hideInInspector;
}

/// <summary>Tells a scene editor to edit an enum field as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagsAttribute : Attribute;
