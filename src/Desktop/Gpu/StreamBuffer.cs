using Raylib_cs;

namespace MainGame.Desktop.Gpu;

/// <summary>A vertex buffer that is filled anew each frame and grows when it must.</summary>
/// <param name="leastCapacity">How many items it makes room for at first.</param>
internal sealed unsafe class StreamBuffer<T>(MadeTally made, int leastCapacity = 0) : IDisposable
    where T : unmanaged
{
    private uint id;
    private int capacity;

    /// <summary>Changes whenever the buffer is made anew, which leaves what pointed at the old one pointing at nothing.</summary>
    public int Generation { get; private set; }

    public void Upload(ReadOnlySpan<T> items)
    {
        if (items.Length > capacity)
        {
            Dispose();
            made.Add(Made.Buffer);
            capacity = Math.Max(items.Length * 2, leastCapacity);
            Generation++;
            id = Rlgl.LoadVertexBuffer(null, capacity * sizeof(T), true);
        }

        fixed (T* first = items)
        {
            if (items.Length > 0)
                Rlgl.UpdateVertexBuffer(id, first, items.Length * sizeof(T), 0);
        }
    }

    /// <summary>Points attributes of the bound vertex array at an item's consecutive groups of floats.</summary>
    public void Feed(uint firstAttribute, ReadOnlySpan<int> floatsEach, int firstItem = 0, bool perInstance = false)
    {
        Rlgl.EnableVertexBuffer(id);
        var offset = firstItem * sizeof(T);
        foreach (var floats in floatsEach)
        {
            Rlgl.EnableVertexAttribute(firstAttribute);
            Rlgl.SetVertexAttribute(firstAttribute, floats, Gl.Float, false, sizeof(T), offset);
            Rlgl.SetVertexAttributeDivisor(firstAttribute++, perInstance ? 1 : 0);
            offset += floats * sizeof(float);
        }
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(id);
}
