namespace Quorvane.Engine;

/// <summary>Puts a room or a template on show without its behaviour, so that it needs no scene around it.</summary>
public static class Scenery
{
    /// <summary>Builds a content file, such as "rooms/Ward.yaml", with none but the engine's own components.</summary>
    public static SceneObject Create(string file)
    {
        var made = new SceneBuilder(null).BuildTemplate(Assets.Folder.Yaml(file), null);
        foreach (var component in made.GetAllInChildren<Component>(includeInactive: true))
        {
            if (component.GetType().Assembly != typeof(Scenery).Assembly)
                component.Object.Remove(component);
        }
        made.SetActive(true);
        Runtime.Current.Stage.Enter([made]);
        return made;
    }
}
