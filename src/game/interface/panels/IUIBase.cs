namespace QuorvaneNetwork;

/// <summary>What every panel does.</summary>
public interface IUIBase
{
    void OnAwake();

    void InitUI();

    void OpenEvent();

    void CloseEvent();

    void LanguageSetting();
}
