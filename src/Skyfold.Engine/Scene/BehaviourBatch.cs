namespace Skyfold.Engine;

/// <summary>The behaviours touched by one activation, to be told in execution order. Pooled, since activations nest.</summary>
internal sealed class BehaviourBatch : IDisposable
{
    [ThreadStatic] private static Stack<BehaviourBatch>? spare;

    private readonly List<(int Order, int Place, Behaviour Behaviour)> entries = [];

    public static BehaviourBatch Rent() => spare is { Count: > 0 } ? spare.Pop() : new BehaviourBatch();

    public void Add(Behaviour behaviour) => entries.Add((behaviour.ExecutionOrder, entries.Count, behaviour));

    public void Sync()
    {
        if (!IsInOrder())
            entries.Sort(static (a, b) => (a.Order, a.Place).CompareTo((b.Order, b.Place)));
        foreach (var entry in entries)
            entry.Behaviour.Sync();
    }

    public void Dispose()
    {
        entries.Clear();
        (spare ??= []).Push(this);
    }

    // Most batches hold behaviours of one order, already in the order that they were added.
    private bool IsInOrder()
    {
        for (var i = 1; i < entries.Count; i++)
        {
            if (entries[i].Order < entries[i - 1].Order)
                return false;
        }

        return true;
    }
}
