namespace MainGame.Engine.Widgets;

/// <summary>Shows along its parent's height which part of an upright list is in view, and nothing while all of it is.</summary>
public sealed class ScrollThumb(RecycledList list) : Control
{
    protected override void LateUpdate()
    {
        var (start, end) = list.SharesInView;
        Widget.AnchorMin = Widget.AnchorMin with { Y = 1 - end };
        Widget.AnchorMax = Widget.AnchorMax with { Y = 1 - start };
        Widget.Alpha = end - start < 1 ? 1 : 0;
    }
}
