namespace MainGame.Rounds.MemoryMatching;

/// <summary>The six pictures. Each differs from the others in its shape and in its colour, so that neither alone has to be told apart.</summary>
public static class MemoryPictures
{
    public const int Count = 6;

    /// <summary>In the order of their kinds.</summary>
    public static IReadOnlyList<string> Names { get; } = ["star", "heart", "drop", "club", "moon", "bolt"];

    /// <summary>What the floor, the screens and the question panel show for each kind.</summary>
    public static IReadOnlyList<Picture> Art { get; } = [.. Names.Select(name => Picture.Art($"pictures/{name}"))];

    /// <summary>The pictures glow a little, so that they read in the studio's dim light.</summary>
    public static IReadOnlyList<Material> Faces { get; } = [.. Art.Select(art => Lit(art))];

    /// <summary>A panel whose picture is hidden.</summary>
    public static Material Blank { get; } = Lit(Picture.Art("pictures/hidden"), glow: 0.15f);

    private static Material Lit(Picture art, float glow = 0.3f) => new() { Texture = art, Glow = glow, Gloss = 0.5f, CastsShadow = false };
}
