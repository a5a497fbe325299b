namespace QuorvaneNetwork;

/// <summary>The event bus: synchronous, re-entrant, with one list of listeners for each record type.</summary>
public static class EventManager
{
    public static void AddListener<T>(EventListener<T> listener) where T : struct
    {
        if (!SubscriptionExists(listener))
            (Topic<T>.Current.Listeners ??= []).Add(listener);
    }

    public static void RemoveListener<T>(EventListener<T> listener) where T : struct
    {
        var topic = Topic<T>.Current;
        var index = topic.IndexOf(listener);
        if (index < 0)
            return;

        topic.Listeners!.RemoveAt(index);
        // A dispatch still walking the emptied list must not see those who subscribe after this.
        if (topic.Listeners.Count == 0)
            topic.Listeners = null;
    }

    /// <summary>
    /// Calls the listeners in the order they subscribed. The live list is walked by index: one who subscribes
    /// meanwhile is called too, and one who leaves makes the walk pass over the next.
    /// </summary>
    public static void TriggerEvent<T>(T newEvent) where T : struct
    {
        if (Topic<T>.Current.Listeners is not { } listeners)
            return;

        for (var i = 0; i < listeners.Count; i++)
            listeners[i].OnEvent(newEvent);
    }

    public static bool SubscriptionExists<T>(EventListener<T> listener) where T : struct =>
        Topic<T>.Current.IndexOf(listener) >= 0;

    public static int ListenerCount<T>() where T : struct => Topic<T>.Current.Listeners?.Count ?? 0;

    private sealed class Topic<T>
    {
        private static readonly PerRun<Topic<T>> current = new(() => new());

        public List<EventListener<T>>? Listeners;

        public static Topic<T> Current => current.Value;

        public int IndexOf(EventListener<T> listener)
        {
            for (var i = 0; i < Listeners?.Count; i++)
            {
                if (ReferenceEquals(Listeners[i], listener))
                    return i;
            }

            return -1;
        }
    }
}
