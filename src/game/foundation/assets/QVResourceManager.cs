namespace QuorvaneNetwork;

/// <summary>A template that code finds by a number or a name. The default has no template.</summary>
public struct QVPrefabResource
{
    public enum QVPrefabType { None }

    public int resource_id;
    public string? resource_name;
    public QVPrefabType type;
    public Template? prefab;
}

/// <summary>The templates that a scene offers to code.</summary>
public class QVResourceManager : QVPersistentSingleton<QVResourceManager>
{
    public List<QVPrefabResource> resources = [];

    public QVPrefabResource GetResourceByID(int id) => resources.Find(each => each.resource_id == id);

    public QVPrefabResource GetResourceByName(string name) => resources.Find(each => each.resource_name == name);
}
