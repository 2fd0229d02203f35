using System.Reflection;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace MainGame.Desktop.Art;

/// <summary>A typeface ready for shaping, at a size from which all others are scaled.</summary>
internal sealed class Face(SKTypeface typeface) : IDisposable
{
    public const float Em = 1024;

    public SKFont Font { get; } = new(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
    public SKShaper Shaper { get; } = new(typeface);

    public void Dispose()
    {
        Shaper.Dispose();
        Font.Dispose();
    }
}

/// <summary>The game's typeface in two weights, and the system's for scripts that it lacks.</summary>
internal sealed class Typefaces : IDisposable
{
    private readonly Dictionary<string, Face> fallbacks = [];
    private readonly Face heavy;
    private readonly Face regular;

    public Typefaces()
    {
        using var package = new MemoryStream();
        using (var embedded = typeof(Typefaces).Assembly.GetManifestResourceStream("typeface")!)
            embedded.CopyTo(package);
        using var archive = Assembly.Load(package.ToArray()).GetManifestResourceStream("!AvaloniaResources")!;
        (heavy, regular) = (Unpack(archive, "Inter-Bold.ttf"), Unpack(archive, "Inter-SemiBold.ttf"));
    }

    public Face For(string word, bool isHeavy)
    {
        var own = isHeavy ? heavy : regular;
        foreach (var rune in word.EnumerateRunes())
        {
            if (!own.Font.ContainsGlyph(rune.Value) && SKFontManager.Default.MatchCharacter(rune.Value) is { } other)
                return fallbacks.GetValueOrDefault(other.FamilyName) ?? (fallbacks[other.FamilyName] = new Face(other));
        }

        return own;
    }

    public void Dispose()
    {
        foreach (var face in fallbacks.Values.Append(heavy).Append(regular))
            face.Dispose();
    }

    /// <summary>The archive is an index (its length, a version, a count, then a path, an offset and a size each) followed by the files.</summary>
    private static Face Unpack(Stream archive, string fileName)
    {
        archive.Position = 0;
        using var reader = new BinaryReader(archive, Encoding.UTF8, leaveOpen: true);
        var filesStart = reader.ReadInt32() + sizeof(int);
        _ = reader.ReadInt32();
        for (var remaining = reader.ReadInt32(); remaining > 0; remaining--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;
            archive.Position = filesStart + offset;
            return new Face(SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(size))));
        }

        throw new FileNotFoundException($"The typeface package has no {fileName}.");
    }
}
