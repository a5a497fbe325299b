namespace QuorvaneNetwork.Tests;

/// <summary>Listens to one type of event and keeps what it hears.</summary>
public sealed class Heard<T> : List<T>, EventListener<T> where T : struct
{
    private readonly Action<T>? react;

    public Heard(Action<T>? react = null)
    {
        this.react = react;
        this.EventStartListening();
    }

    public void OnEvent(T record)
    {
        Add(record);
        react?.Invoke(record);
    }
}
