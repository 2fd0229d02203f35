namespace MainGame.Engine.Widgets;

/// <summary>The rows of a <see cref="RecycledList"/>.</summary>
public interface IRowSource
{
    int RowCount { get; }

    /// <summary>A row's height or, in a sideways list, its width.</summary>
    float RowSize { get; }

    Widget CreateRow();

    /// <summary>Makes a row, which may have shown another before, show this one.</summary>
    void ShowRow(Widget row, int index);
}

/// <summary>A list that scrolls by wheel and by dragging, and only has widgets for the rows in view.</summary>
public sealed class RecycledList(bool vertical = true) : Control, IDragHandler, IScrollHandler
{
    private const float UnitsPerNotch = 110;
    private const float GlideFriction = 8;

    private readonly List<(Widget Row, int Index)> rows = [];
    private float glideSpeed;
    private bool dragging;

    public IRowSource? Source { get; set; }

    /// <summary>How far the list is scrolled from its start.</summary>
    public float Offset { get; private set; }

    private Vector2 Heading => vertical ? -Vector2.UnitY : Vector2.UnitX;
    private float ViewLength => vertical ? Widget.Size.Y : Widget.Size.X;

    /// <summary>Shows every row in view anew, after the data has changed.</summary>
    public void Reload()
    {
        for (var i = 0; i < rows.Count; i++)
            rows[i] = (rows[i].Row, -1);
        PlaceRows();
    }

    /// <summary>Scrolls so that a row stands at a share of the way through the view: 0 is its start and 0.5 its middle.</summary>
    public void JumpTo(int index, float shareOfView = 0)
    {
        var rowSize = Source?.RowSize ?? 0;
        (Offset, glideSpeed) = (index * rowSize - shareOfView * (ViewLength - rowSize), 0);
        PlaceRows();
    }

    public void OnDrag(Vector2 fromPixel, Vector2 toPixel)
    {
        var moved = Vector2.Dot(fromPixel - toPixel, Heading) / Canvas.PixelsPerUnit;
        Offset += moved;
        glideSpeed = float.Lerp(glideSpeed, moved / MathF.Max(Time.RealDeltaTime, 0.001f), 0.5f);
        dragging = true;
    }

    public void OnDragEnd() => dragging = false;

    public void OnScroll(float notches) => glideSpeed -= notches * UnitsPerNotch * GlideFriction;

    protected override void OnCreate() => Widget.BlocksPointer = Widget.ClipsChildren = true;

    protected override void LateUpdate()
    {
        if (!dragging)
        {
            var slowing = glideSpeed * Scalar.Smoothing(GlideFriction, Time.RealDeltaTime);
            (Offset, glideSpeed) = (Offset + slowing / GlideFriction, glideSpeed - slowing);
        }

        PlaceRows();
    }

    private void PlaceRows()
    {
        if (Source is not { } source)
            return;
        Offset = Math.Clamp(Offset, 0, MathF.Max(source.RowCount * source.RowSize - ViewLength, 0));
        var needed = Math.Min((int)MathF.Ceiling(ViewLength / source.RowSize) + 1, source.RowCount);
        while (rows.Count < needed)
            rows.Add((Widget.Attach(NewRow(source)), -1));

        var first = (int)(Offset / source.RowSize);
        for (var index = first; index < first + rows.Count; index++)
        {
            var slot = index % rows.Count;
            var row = rows[slot].Row;
            row.Active = index < source.RowCount;
            row.Anchored = Heading * ((index + 0.5f) * source.RowSize - Offset);
            if (row.Active && rows[slot].Index != index)
                source.ShowRow(row, index);
            rows[slot] = (row, row.Active ? index : -1);
        }
    }

    private Widget NewRow(IRowSource source)
    {
        var row = source.CreateRow();
        row.AnchorMin = row.AnchorMax = vertical ? Anchor.Top : Anchor.Left;
        row.Pivot = Anchor.Center;
        return row;
    }
}
