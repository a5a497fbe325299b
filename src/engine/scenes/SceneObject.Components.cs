namespace Quorvane.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public ListView<Component> Components => new(components);

    /// <summary>Adds a component, sets it up, and runs its creation and enable hooks if the object is active.</summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = new T();
        Attach(component);
        setUp?.Invoke(component);
        Admit(component);
        return component;
    }

    public Component Add(Type type)
    {
        var component = Attach(type);
        Admit(component);
        return component;
    }

    /// <summary>The first component of a class or an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>A component without which the caller cannot work.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first on this object or on one above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first on this object or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var index = 0; found == null && index < children.Count; index++)
        {
            if (includeInactive || children[index].Active)
                found = children[index].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>All on this object and below it, in scene order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(each => each.components).OfType<T>()];

    /// <summary>This object and all below it, in scene order.</summary>
    public List<SceneObject> Tree(bool includeInactive = true)
    {
        List<SceneObject> tree = [];
        Visit(this);
        return tree;

        void Visit(SceneObject each)
        {
            tree.Add(each);
            foreach (var child in each.children)
            {
                if (includeInactive || child.Active)
                    Visit(child);
            }
        }
    }

    internal Component Attach(Type type) => Attach((Component)Activator.CreateInstance(type)!);

    internal void Remove(Component component) => components.Remove(component);

    private Component Attach(Component component)
    {
        component.Object = this;
        components.Add(component);
        return component;
    }

    private void Admit(Component component)
    {
        if (Serial == 0)
            return;
        Stage.Index.Add(component);
        component.Refresh();
    }
}
