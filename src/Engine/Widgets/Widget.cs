namespace MainGame.Engine.Widgets;

/// <summary>A widget, or a behaviour that stands for the widget it is on; layouts take either.</summary>
public interface IWidget
{
    Widget Widget { get; }
}

/// <summary>
/// A rectangle of the interface, anchored in its parent's. Units are those of the canvas, x right and y up. The node's local scale
/// and its turn about z act round the pivot.
/// </summary>
public class Widget(string name = "") : Node(name), IWidget
{
    public Vector2 AnchorMin { get; set; } = Anchor.Center;
    public Vector2 AnchorMax { get; set; } = Anchor.Center;
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Where the pivot is, from its anchor.</summary>
    public Vector2 Anchored { get; set; }

    /// <summary>The size, beyond the stretch between the two anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>Fades the widget with everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of the widget and everything in it; above 1 it brightens them.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here instead of reaching what lies below.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>When off, the pointer passes through the widget and everything in it.</summary>
    public bool TakesPointer { get; set; } = true;

    public bool ClipsChildren { get; set; }
    public virtual Vector2 Size => ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>The rectangle round the pivot.</summary>
    public Rect LocalRect => new(-Pivot * Size, Size);

    public virtual Matrix3x2 ToParent
    {
        get
        {
            var parent = ParentRect;
            var matrix = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
            if (!LocalRotation.IsIdentity)
                matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W));
            matrix.Translation = parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot) + Anchored;
            return matrix;
        }
    }

    public Matrix3x2 ToScreen => Parent is Widget parent ? ToParent * parent.ToScreen : ToParent;

    /// <summary>In pixels.</summary>
    public Rect ScreenRect => Rect.Between(Vector2.Transform(LocalRect.Min, ToScreen), Vector2.Transform(LocalRect.Max, ToScreen));

    Widget IWidget.Widget => this;

    private Rect ParentRect => (Parent as Widget)?.LocalRect ?? default;

    /// <summary>A point of the screen in this widget's own units, from its pivot.</summary>
    public Vector2 FromScreen(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : new Vector2(float.NaN);

    /// <summary>Brings the rows and columns in this widget up to date, innermost first.</summary>
    public virtual void Arrange()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child)
                child.Arrange();
        }
    }

    /// <summary>The topmost widget, from this one down, that stops the pointer at a point given in the parent's units.</summary>
    internal Widget? HitTest(Vector2 pointInParent)
    {
        if (!IsLive || !TakesPointer || !Matrix3x2.Invert(ToParent, out var fromParent))
            return null;
        var point = Vector2.Transform(pointInParent, fromParent);
        var inside = LocalRect.Contains(point);
        for (var i = Children.Count - 1; i >= 0 && (inside || !ClipsChildren); i--)
        {
            if ((Children[i] as Widget)?.HitTest(point) is { } hit)
                return hit;
        }

        return inside && BlocksPointer ? this : null;
    }
}

/// <summary>The nine usual anchors, as shares of a rectangle.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}
