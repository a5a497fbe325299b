namespace Quorvane.Engine;

/// <summary>A value in a YAML file, which knows where it was written: a scalar, a list or a map.</summary>
public sealed class ContentNode : IAsset<ContentNode>
{
    private readonly object? value;

    internal ContentNode(Place place, object? value)
    {
        Place = place;
        this.value = value;
    }

    public Place Place { get; }

    public bool IsNull => value == null;
    public bool IsScalar => value is string;
    public bool IsList => value is List<ContentNode>;
    public bool IsMap => value is List<(ContentNode, ContentNode)>;

    public string Text => value as string ?? throw Fault("Expected a single value.");

    public IReadOnlyList<ContentNode> Items =>
        value as List<ContentNode> ?? (IsNull ? [] : throw Fault("Expected a list."));

    /// <summary>A map's keys and values in the order written.</summary>
    public IReadOnlyList<(ContentNode Key, ContentNode Value)> Entries =>
        value as List<(ContentNode, ContentNode)> ?? (IsNull ? [] : throw Fault("Expected keys with values."));

    public ContentNode? this[string key]
    {
        get
        {
            var entries = Entries;
            for (var index = 0; index < entries.Count; index++)
            {
                if (entries[index].Key.Text == key)
                    return entries[index].Value;
            }
            return null;
        }
    }

    public static ContentNode Parse(string text, string file) => new YamlReader(text, file).ReadDocument();

    /// <summary>Reads the value strictly as a type, in the way that a component's field is read.</summary>
    public T As<T>() => (T)ValueReader.Plain.Read(this, typeof(T))!;

    public ContentException Fault(string fault) => new(Place, fault);

    static ContentNode IAsset<ContentNode>.Load(ContentFolder content, string path) => Parse(content.Text(path), path);
}
