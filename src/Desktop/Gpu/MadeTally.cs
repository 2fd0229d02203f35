namespace MainGame.Desktop.Gpu;

/// <summary>What drawing makes when it is first needed. Each is quick ahead of play and can make a frame late in it.</summary>
public enum Made
{
    Picture,
    Glyph,
    Layout,
    Texture,
    Mesh,
    Shader,
    Buffer,
}

/// <summary>Counts what drawing has made on demand, so that a late frame can tell what it did.</summary>
public sealed class MadeTally
{
    private readonly int[] counts = new int[Enum.GetValues<Made>().Length];

    public void Add(Made what) => Interlocked.Increment(ref counts[(int)what]);

    /// <summary>A maker that counts each thing it makes.</summary>
    public Func<TKey, TValue> Counting<TKey, TValue>(Made what, Func<TKey, TValue> make) => key =>
    {
        Add(what);
        return make(key);
    };

    public int[] Snapshot() => [.. counts];

    /// <summary>What was made between two snapshots, such as "glyph 12, texture 1"; empty when nothing was.</summary>
    public static string Between(int[] before, int[] after) => string.Join(", ",
        Enum.GetValues<Made>().Where(what => after[(int)what] > before[(int)what])
            .Select(what => $"{what.ToString().ToLowerInvariant()} {after[(int)what] - before[(int)what]}"));
}
