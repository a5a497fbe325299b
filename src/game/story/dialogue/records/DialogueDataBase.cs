namespace QuorvaneNetwork;

public interface IDialogueDataBase
{
    void ResetData();

    void ResetLoad();

    void SetData(object? source);
}

/// <summary>A record of a dialogue, placed in the scene under the dialogue table.</summary>
public abstract class DialogueDataBase : Component, IDialogueDataBase
{
    /// <summary>What other records and events know it by, among the records of its kind.</summary>
    public int index;

    public virtual bool Init() => true;

    public void ResetData()
    {
        index = -1;
        ResetLoad();
    }

    public abstract void ResetLoad();

    /// <summary>Resets the record and, when the source is of the same kind, takes over its content.</summary>
    public abstract void SetData(object? source);

    protected override void OnCreate() => Init();
}
