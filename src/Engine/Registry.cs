namespace MainGame.Engine;

/// <summary>An ordered set that may be changed while it is walked, without allocating. Items added during a walk wait for the next.</summary>
public sealed class Registry<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => slotOf.Count;

    public void Add(T item)
    {
        CloseGaps();
        if (slotOf.TryAdd(item, slots.Count))
            slots.Add(item);
    }

    public void Remove(T item)
    {
        if (slotOf.Remove(item, out var slot))
            slots[slot] = null;
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        if (walkers > 0 || slots.Count <= 2 * Count)
            return;
        slots.RemoveAll(static item => item is null);
        for (var i = 0; i < slots.Count; i++)
            slotOf[slots[i]!] = i;
    }

    /// <summary>A walk over the items that were present when it began and still are.</summary>
    public struct Enumerator : IDisposable
    {
        private readonly Registry<T> registry;
        private readonly int end;
        private int next;

        internal Enumerator(Registry<T> registry)
        {
            this.registry = registry;
            end = registry.slots.Count;
            registry.walkers++;
        }

        public readonly T Current => registry.slots[next - 1]!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (registry.slots[next++] is not null)
                    return true;
            }

            return false;
        }

        public readonly void Dispose() => registry.walkers--;
    }
}
