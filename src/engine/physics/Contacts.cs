namespace Quorvane.Engine;

/// <summary>
/// The pairs of colliders that touch, one of them a trigger, and the hooks that tell their objects. Any hook may switch
/// colliders off, so a pair is on record from just before its enter hooks until just before its exit hooks.
/// </summary>
internal sealed class Contacts(ColliderIndex index, LayerMatrix matrix)
{
    private readonly List<Pair> touching = [];
    private readonly List<Pair> seen = [];
    private readonly List<Collider> near = [];

    public void Update(List<Body> bodies)
    {
        seen.Clear();
        foreach (var body in bodies)
        {
            foreach (var collider in body.Colliders)
                Look(collider);
        }

        // Exits come first: a body that steps from one area into the next ends up known to the second.
        while (FirstParted() is { } parted)
            End(parted);

        foreach (var pair in seen)
        {
            if (!pair.First.IsLive || !pair.Second.IsLive)
                continue;

            var isNew = !touching.Contains(pair);
            if (isNew)
                touching.Add(pair);
            var hook = isNew ? Hook.TriggerEnter : Hook.TriggerStay;
            Tell(pair.First, hook, pair.Second);
            Tell(pair.Second, hook, pair.First);
        }
    }

    public void EndAll(Collider collider)
    {
        while (FirstWith(collider) is { } pair)
            End(pair);
    }

    private void Look(Collider collider)
    {
        index.Find(collider.FiledShape, matrix[collider.FiledLayer], near);
        foreach (var other in near)
        {
            var pair = collider.Serial < other.Serial ? new Pair(collider, other) : new Pair(other, collider);
            if ((collider.IsTrigger || other.IsTrigger) && other.Body != collider.Body && !seen.Contains(pair))
                seen.Add(pair);
        }
    }

    private Pair? FirstParted()
    {
        foreach (var pair in touching)
        {
            if (!seen.Contains(pair))
                return pair;
        }
        return null;
    }

    private Pair? FirstWith(Collider collider)
    {
        foreach (var pair in touching)
        {
            if (pair.First == collider || pair.Second == collider)
                return pair;
        }
        return null;
    }

    private void End(Pair pair)
    {
        touching.Remove(pair);
        Tell(pair.First, Hook.TriggerExit, pair.Second);
        Tell(pair.Second, Hook.TriggerExit, pair.First);
    }

    private static void Tell(Collider receiver, Hook hook, Collider other)
    {
        var components = receiver.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].Enabled && (hook == Hook.TriggerExit || receiver.IsLive && other.IsLive))
                components[i].Call(hook, other);
        }
    }

    private readonly record struct Pair(Collider First, Collider Second);
}
