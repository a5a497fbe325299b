namespace QuorvaneNetwork;

public enum AssetLoadType { None, StreamingAssets, Download }

public enum AssetType { None, Window, Android, IOS }

/// <summary>Records where a build's bundles come from, and which platform they were made for.</summary>
public class GameSetting : QVPersistentSingleton<GameSetting>
{
    public AssetLoadType assetLoadType;
    public AssetType assetType;
}
