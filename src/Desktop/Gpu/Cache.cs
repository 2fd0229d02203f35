using System.Runtime.InteropServices;

namespace MainGame.Desktop.Gpu;

/// <summary>Keeps what is dear to make for as long as it is used, and frees it some time after. What is held is kept until let go.</summary>
internal sealed class Cache<TKey, TValue>(Func<TKey, TValue> make, int framesKept = 900) : IDisposable
    where TKey : notnull
{
    private const int FramesBetweenSweeps = 60;

    private readonly Dictionary<TKey, (TValue Value, long UsedInFrame)> entries = [];
    private readonly HashSet<TKey> held = [];
    private long frame;

    public TValue this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            if (System.Runtime.CompilerServices.Unsafe.IsNullRef(ref entry))
                return (entries[key] = (make(key), frame)).Value;
            entry.UsedInFrame = frame;
            return entry.Value;
        }
    }

    public bool Has(TKey key) => entries.ContainsKey(key);

    /// <summary>Makes a value now, if it is not made yet, and keeps it however long it goes unused.</summary>
    public void Hold(TKey key)
    {
        _ = this[key];
        held.Add(key);
    }

    /// <summary>From now on, what was held is freed once it has gone unused for long enough.</summary>
    public void LetGo() => held.Clear();

    public void NextFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
            FreeUnusedSince(frame - (long)framesKept);
    }

    public void Dispose()
    {
        held.Clear();
        FreeUnusedSince(long.MaxValue);
    }

    private void FreeUnusedSince(long oldestKept)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.UsedInFrame < oldestKept && !held.Contains(key) && entries.Remove(key))
                (entry.Value as IDisposable)?.Dispose();
        }
    }
}
