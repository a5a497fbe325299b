namespace QuorvaneNetwork;

/// <summary>A test tool: changes the language for this run, without storing the choice.</summary>
public class LanguageByItemListTEst : Component
{
    public QVGameDataManager? manager;

    public void ApplyData(int idx)
    {
        if (manager is null)
            return;

        manager.GameLanguage = (QVLanguage)idx;
        QVTextManager.Instance.Init();
    }

    protected override void OnFirstFrame() => manager ??= Find.First<QVGameDataManager>();
}
