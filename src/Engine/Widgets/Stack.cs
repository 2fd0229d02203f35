/*
 * Lays its active children one after another from its top or left edge and then takes on their
 * size. Arrange overwrites their anchors, pivot and position and its own SizeDelta, so values set
 * there by hand do not last.
 */
namespace MainGame.Engine.Widgets;

/// <summary>A row or a column that centres its active children along its line and is as large as they are.</summary>
public sealed class Stack(bool vertical) : Widget(vertical ? "Column" : "Row")
{
    public float Gap { get; set; } = 16;

    public Stack Spaced(float gap)
    {
        Gap = gap;
        return this;
    }

    public override void Arrange()
    {
        // Must come first, so that stacks inside this one have their new size before they are
        // measured.
        base.Arrange();
        var along = vertical ? Vector2.UnitY : Vector2.UnitX;
        var (heading, start) = vertical ? (-along, Anchor.Top) : (along, Anchor.Left);
        var (length, widest) = (0f, Vector2.Zero);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Active: true } child)
                continue;
            (child.AnchorMin, child.AnchorMax, child.Pivot) = (start, start, Anchor.Center);
            var extent = Vector2.Dot(child.SizeDelta, along);
            child.Anchored = heading * (length + extent / 2);
            length += extent + Gap;
            widest = Vector2.Max(widest, child.SizeDelta);
        }

        // Takes off the gap after the last child; the floor keeps an empty stack at 0.
        SizeDelta = along * MathF.Max(length - Gap, 0) + (Vector2.One - along) * widest;
    }
}
