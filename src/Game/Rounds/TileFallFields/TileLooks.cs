namespace MainGame.Rounds.TileFallFields;

/// <summary>How tiles look. Each state has its own sign as well as its own colour.</summary>
public static class TileLooks
{
    public static readonly Vector3 Size = new(4.9f, 0.7f, 4.9f);

    /// <summary>Its top is at the origin, and carries the whole picture. From afar its edges are sharp.</summary>
    public static readonly Mesh Slab = Shapes.RoundedBox(Size, radius: 0.28f, smoothness: 2).WithCoarse(Shapes.Box(Size))
        .Map(vertex => vertex with { Uv = new Vector2(vertex.Position.X, vertex.Position.Z) / Size.X * 0.98f + new Vector2(0.5f) })
        .Placed(Vector3.Up * -Size.Y / 2);

    public static readonly Material tileIdleMat = Glowing("idle");
    public static readonly Material tileRightMat = Glowing("right");
    public static readonly Material tileWrongMat = Glowing("wrong");

    public static readonly ParticleStyle RightSparks =
        ParticleStyles.Stars with { Colors = [Palette.Mint, Palette.Sun, Palette.Cream], SpreadDegrees = 30, Area = Size.Flat * 0.4f };

    public static readonly ParticleStyle WrongSparks =
        ParticleStyles.Poof with { Colors = [Palette.Coral, Palette.Orange], Burst = 10, Size = (0.3f, 0.6f), SpreadDegrees = 50, Area = Size.Flat * 0.45f };

    private static Material Glowing(string state) => new() { Texture = Picture.Art($"tiles/{state}"), Glow = 0.45f, CastsShadow = false };
}
