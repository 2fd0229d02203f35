namespace MainGame.Looks.Painting;

/// <summary>A rectangle of a painting, in the units of its drawing, where y runs down.</summary>
internal readonly record struct Patch(int X, int Y, int Width, int Height)
{
    /// <summary>Keeps a patch from picking up its neighbour's colour.</summary>
    private const float Margin = 3;

    /// <summary>The texture coordinates of a point of the patch, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Uv(float across, float up)
    {
        var sideMargin = Width == Atlas.Size ? 0.5f : Margin;
        var x = float.Lerp(X + sideMargin, X + Width - sideMargin, across);
        var y = float.Lerp(Y + Height - Margin, Y + Margin, up);
        return new Vector2(x, Atlas.Size - y) / Atlas.Size;
    }
}

/// <summary>Where each part of a creature lies in the paintings of bodies and faces. A part's front is the middle of its patch.</summary>
internal static class Atlas
{
    public const int Size = 512;

    public static readonly Patch Head = new(0, 0, 512, 192);
    public static readonly Patch Torso = new(0, 192, 512, 192);
    public static readonly Patch Limb = new(0, 384, 128, 128);
    public static readonly Patch Snout = new(128, 384, 192, 64);
    public static readonly Patch Beak = new(320, 384, 64, 64);
    public static readonly Patch Plain = new(128, 448, 128, 64);
    public static readonly Patch Foot = new(256, 448, 128, 64);
    public static readonly Patch Trim = new(384, 384, 64, 128);
    public static readonly Patch Horn = new(448, 384, 64, 128);

    // A face is a painting of its own: the mouth goes on a snout, and the bird does without it.
    public static readonly Patch Eyes = new(0, 0, 512, 320);
    public static readonly Patch Mouth = new(0, 320, 512, 192);
}
