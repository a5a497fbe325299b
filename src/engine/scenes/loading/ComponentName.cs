namespace Quorvane.Engine;

/// <summary>How content names a component of an object: "Light", or "Light#2" for the second of that class.</summary>
internal readonly record struct ComponentName(string Type, int Number)
{
    public static ComponentName Parse(string text) =>
        text.Split('#') is [var type, var number] && int.TryParse(number, out var parsed)
            ? new(type, parsed)
            : new(text, 1);

    public Component? FindOn(SceneObject owner)
    {
        var seen = 0;
        foreach (var component in owner.Components)
        {
            if (component.GetType().Name == Type && ++seen == Number)
                return component;
        }

        return null;
    }
}
