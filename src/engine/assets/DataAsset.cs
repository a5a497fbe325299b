namespace Quorvane.Engine;

/// <summary>
/// An object with a YAML file of its own, such as an item. The file's "type" names its class. Each run loads its
/// own, so the game may change one.
/// </summary>
public abstract class DataAsset
{
    private static readonly PerRun<Dictionary<string, DataAsset>> loaded = new(() => []);

    /// <summary>The name of its file, without folder or ending.</summary>
    public string AssetName { get; private set; } = "";

    /// <summary>The asset at a path from the content's root, or null when there is none of that type.</summary>
    public static T? Find<T>(string path) where T : DataAsset =>
        Assets.Folder.Has(path + ".yaml") ? Load(typeof(T), path) as T : null;

    internal static DataAsset Load(Type type, string path)
    {
        if (loaded.Value.TryGetValue(path, out var asset))
            return asset;

        var file = Assets.Folder.Yaml(path + ".yaml");
        // It is known before its fields are read, so that two assets may name each other.
        loaded.Value[path] = asset = (DataAsset)ValueReader.Plain.Construct(file, type);
        asset.AssetName = Path.GetFileName(path);
        ValueReader.Plain.Fill(asset, file);
        asset.OnLoaded();
        return asset;
    }

    /// <summary>Runs once its fields have been read.</summary>
    protected virtual void OnLoaded() { }
}
