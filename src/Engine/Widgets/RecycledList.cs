/*
 * Shows a long list with a small pool of row widgets, each kept in a slot with the index it shows.
 * The wheel and drags only change Offset and glideSpeed; LateUpdate applies the glide and calls
 * PlaceRows, which clamps Offset, finds the rows in view, frees the slots that left it and fills
 * free ones from Source. A slot whose index stays in view is moved but not shown again, so changed
 * data needs Reload.
 */
namespace MainGame.Engine.Widgets;

/// <summary>A list that scrolls by wheel and by dragging, and only has widgets for the rows in view.</summary>
public sealed class RecycledList(bool vertical = true) : Control, IDragHandler, IScrollHandler
{
    private const float UnitsPerNotch = 110;
    private const float GlideFriction = 8;
    private const int Unused = -1;

    private readonly List<Slot> slots = [];
    private float glideSpeed;
    private bool dragging;

    public IMixedRowSource? Source { get; set; }

    /// <summary>How far the list is scrolled from its start.</summary>
    public float Offset { get; private set; }

    /// <summary>Where the view starts and ends, from 0 to 1 along the whole list.</summary>
    public (float Start, float End) SharesInView
    {
        get
        {
            // A list shorter than its view counts as long as the view, so the shares are then 0
            // and 1.
            var length = MathF.Max(StartOf(Source?.RowCount ?? 0), ViewLength);
            return (Offset / length, (Offset + ViewLength) / length);
        }
    }

    private Vector2 Heading => vertical ? -Vector2.UnitY : Vector2.UnitX;
    private float ViewLength => vertical ? Widget.Size.Y : Widget.Size.X;

    /// <summary>Shows every row in view anew, after the data has changed.</summary>
    public void Reload()
    {
        foreach (var slot in slots)
            slot.Index = Unused;
        PlaceRows();
    }

    /// <summary>Scrolls so that a row stands at a share of the way through the view: 0 is its start and 0.5 its middle.</summary>
    public void JumpTo(int index, float shareOfView = 0)
    {
        // With a view of 500, a row of 100 and a share of 0.5, the offset is the row's start less
        // 200, which centres the row. PlaceRows then clamps it, so rows near either end may stand
        // elsewhere.
        var start = StartOf(index);
        var rowSize = StartOf(index + 1) - start;
        (Offset, glideSpeed) = (start - shareOfView * (ViewLength - rowSize), 0);
        PlaceRows();
    }

    public void OnDrag(Vector2 fromPixel, Vector2 toPixel)
    {
        var moved = Vector2.Dot(fromPixel - toPixel, Heading) / (Canvas.PixelsPerUnit * Widget.LocalScale.X);
        Offset += moved;
        // Averages with the speed so far, so that one jerky frame does not decide the glide; the
        // floor on the time avoids dividing by zero.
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
            // Offset grows by the lost speed divided by the friction, so a glide covers glideSpeed
            // / GlideFriction in all, whatever the frame rate. One notch adds 880, which carries
            // the list 110 units unless an end stops it.
            var slowing = glideSpeed * Scalar.Smoothing(GlideFriction, Time.RealDeltaTime);
            (Offset, glideSpeed) = (Offset + slowing / GlideFriction, glideSpeed - slowing);
        }

        PlaceRows();
    }

    /// <summary>
    /// Adds up the sizes of the rows before the index, so RowCount gives the length of the whole
    /// list. The cost grows with the index.
    /// </summary>
    private float StartOf(int index)
    {
        var start = 0f;
        for (var i = 0; i < index && i < Source?.RowCount; i++)
            start += Source.SizeOf(i);
        return start;
    }

    private void PlaceRows()
    {
        if (Source is not { } source)
            return;
        Offset = Math.Clamp(Offset, 0, MathF.Max(StartOf(source.RowCount) - ViewLength, 0));
        var (first, start) = (0, -Offset);
        // With rows of 100, an offset of 250 and a view of 300, this stops at row 2 with start at
        // -50, and the next loop sets end to 6, so rows 2 to 5 are placed.
        while (first < source.RowCount && start + source.SizeOf(first) <= 0)
            start += source.SizeOf(first++);
        var end = first;
        for (var reach = start; end < source.RowCount && reach < ViewLength; end++)
            reach += source.SizeOf(end);

        // Slots must be freed before the rows are placed, or Fill would find none to reuse and
        // create more widgets.
        foreach (var slot in slots)
        {
            if (slot.Index < first || slot.Index >= end)
                slot.Index = Unused;
        }

        for (var index = first; index < end; start += source.SizeOf(index++))
            (Showing(index) ?? Fill(source, index)).Row.Anchored = Heading * (start + source.SizeOf(index) / 2);
        foreach (var slot in slots)
            slot.Row.Active = slot.Index != Unused;
    }

    private Slot? Showing(int index)
    {
        foreach (var slot in slots)
        {
            if (slot.Index == index)
                return slot;
        }

        return null;
    }

    private Slot Fill(IMixedRowSource source, int index)
    {
        var kind = source.KindOf(index);
        // Only a spare of the same kind will do, since its widget was created for a row of that
        // kind.
        var slot = slots.Find(spare => spare.Index == Unused && spare.Kind == kind);
        if (slot is null)
        {
            var row = source.CreateRowFor(index).CenteredAt(vertical ? Anchor.Top : Anchor.Left);
            slots.Add(slot = new Slot(Widget.Attach(row), kind));
        }

        (slot.Index, slot.Row.Active) = (index, true);
        source.ShowRow(slot.Row, index);
        return slot;
    }

    private sealed record Slot(Widget Row, Type Kind)
    {
        public int Index { get; set; }
    }
}
