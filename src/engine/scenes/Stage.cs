namespace Quorvane.Engine;

/// <summary>The objects of the running game, and the order in which their hooks run.</summary>
internal sealed class Stage
{
    private const int ListedHooks = (int)Hook.Quit + 1;

    private readonly HookList[] takers = [.. Enumerable.Range(0, ListedHooks).Select(_ => new HookList())];
    private readonly HookList awaitingFirstFrame = new();
    private readonly List<Component> refreshing = [];
    private readonly Queue<IDestroyable> doomed = [];

    public List<SceneObject> Roots { get; } = [];
    public SceneIndex Index { get; } = new();
    public SequenceList Sequences { get; } = new();

    /// <summary>Takes on objects that are built and wired in full, then runs their hooks in order.</summary>
    public void Enter(ReadOnlySpan<SceneObject> newcomers)
    {
        foreach (var newcomer in newcomers)
        {
            if (newcomer.Parent == null)
                Roots.Add(newcomer);
            Index.AddTree(newcomer);
        }

        RefreshActivity(newcomers);
    }

    public void RefreshActivity(ReadOnlySpan<SceneObject> tops)
    {
        // Hooks may come back here, so each call works on its own stretch at the end of the shared list.
        var start = refreshing.Count;
        foreach (var top in tops)
            top.SettleActivity(refreshing);

        var end = refreshing.Count;
        for (var index = start; index < end; index++)
            refreshing[index].Refresh();
        refreshing.RemoveRange(start, end - start);
    }

    public void Join(Component component, bool started)
    {
        if (!started)
            awaitingFirstFrame.Add(component);
        for (var hook = 0; hook < ListedHooks; hook++)
        {
            if (component.Hooks.Has((Hook)hook) && (started || (Hook)hook >= Hook.FocusChanged))
                takers[hook].Add(component);
        }
    }

    public void Leave(Component component)
    {
        awaitingFirstFrame.Remove(component);
        for (var hook = 0; hook < ListedHooks; hook++)
        {
            if (component.Hooks.Has((Hook)hook))
                takers[hook].Remove(component);
        }
    }

    public void Run(Hook hook) => takers[(int)hook].Run(hook);

    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TakeFirst() is { } component)
            component.RunFirstFrame();
    }

    public void Destroy(IDestroyable thing) => doomed.Enqueue(thing);

    public void Clear(bool keepPersistent)
    {
        // A closing hook may make an object, as a singleton's getter does: that must not outlive its scene either.
        for (var round = 0; round < 3; round++)
        {
            foreach (var root in Roots.Where(root => !(keepPersistent && root.IsPersistent)))
                Destroy(root);
            FinishDestroying();
        }
    }

    public void FinishDestroying()
    {
        if (doomed.Count == 0)
            return;

        while (doomed.Count > 0)
        {
            var batch = doomed.Where(thing => !thing.IsDestroyed).ToList();
            doomed.Clear();

            // All are disabled before any is destroyed, so that a disable hook still finds its neighbours whole.
            foreach (var top in batch.OfType<SceneObject>())
                top.SetActive(false);
            batch.ForEach(End);
        }

        Index.DropDestroyed();
    }

    private static List<Component> Unended(SceneObject top) =>
        top.GetAllInChildren<Component>(includeInactive: true).FindAll(component => !component.IsDestroyed);

    private static void End(IDestroyable thing)
    {
        if (thing is Component single)
        {
            single.End();
            single.Object.Remove(single);
        }
        else if (thing is SceneObject { IsDestroyed: false } top)
        {
            // A closing hook may add a component. Left in the index, that one would keep its whole scene in memory.
            while (Unended(top) is [_, ..] components)
                components.ForEach(component => component.End());
            top.Tree().ForEach(each => each.IsDestroyed = true);
            top.Detach();
        }
    }
}
