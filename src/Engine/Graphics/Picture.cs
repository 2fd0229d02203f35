namespace MainGame.Engine.Graphics;

/// <summary>Something flat to show. Pictures are drawn at the size they are needed, and are equal when they would look the same.</summary>
public abstract record Picture
{
    /// <summary>A drawing of the game's art by its path without the ending, such as "icons/coin".</summary>
    public static Picture Art(string name) => new ArtPicture(name);

    /// <summary>A drawing made by code. A border, in the drawing's own units, keeps its size when the picture is stretched.</summary>
    public static Picture Svg(string markup, float border = 0) => new SvgPicture(markup, border);
}

/// <summary>A drawing that ships with the game.</summary>
public sealed record ArtPicture(string Name) : Picture;

/// <summary>A drawing given as SVG text.</summary>
public sealed record SvgPicture(string Markup, float Border) : Picture
{
    private readonly int hash = HashCode.Combine(Markup, Border);

    public override int GetHashCode() => hash;
}

/// <summary>A square photograph of a model against nothing. The model is built when first shown and never joins a scene.</summary>
/// <param name="Key">Tells this photograph from all others.</param>
public sealed record Snapshot(string Key, Func<Node> BuildModel, Vector3 Eye, Vector3 Target, float FieldOfView = 30) : Picture
{
    public bool Equals(Snapshot? other) => Key == other?.Key;

    public override int GetHashCode() => Key.GetHashCode();
}
