namespace Quorvane.Engine;

/// <summary>Loads resources by path from the running game's content.</summary>
public static class Assets
{
    public static ContentFolder Folder => Runtime.Current.Options.Content;

    public static T Load<T>(string path) where T : class, IAsset<T> => Folder.Load<T>(path);

    /// <summary>The asset, or null when there is none at the path.</summary>
    public static T? Find<T>(string path) where T : class, IAsset<T>
    {
        try
        {
            return Load<T>(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }
}
