namespace QuorvaneNetwork;

/// <summary>Tries out loading from a bundle: it places two copies of the template in the bundle "sunban".</summary>
public class AssetManager : Component
{
    private const string Sample = "sunban";

    protected override void OnFirstFrame()
    {
        var path = $"{AssetHelper.GetAssetRootPath()}/{Sample}";
        Background.Run(() => TemplateBundle.Read(File.ReadAllBytes(path), Sample), Place);
    }

    private void Place(TemplateBundle bundle)
    {
        if (IsDestroyed)
            return;

        var template = bundle.Find(Sample);
        template?.Create(Object);
        template?.Create(Object);
        Log.Info($"The bundle {Sample} holds {string.Join(", ", bundle.Names)}.");
    }
}
