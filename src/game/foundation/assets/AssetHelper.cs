namespace QuorvaneNetwork;

/// <summary>Where bundles are kept.</summary>
public static class AssetHelper
{
    private static string Folder => Path.Combine(Assets.Folder.Root, "bundles");

    public static string GetAssetRootPath()
    {
        _ = GameSetting.Instance;
        return Folder;
    }

    /// <summary>The same folder, whatever the path.</summary>
    public static string GetLoadPathResource(string path) => Folder;
}
