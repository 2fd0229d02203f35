/*
 * Turns an InputState into calls on the components of the widgets under the pointer. Route replays
 * the button changes in order, then moves the drag along, then updates the hover and last passes
 * on the wheel. One button is followed at a time: Press records it with the node and the drag
 * handler beneath it, Drag works from that record, and Release ends it with a drag end or a click
 * and clears it.
 */
namespace MainGame.Engine.Widgets;

/// <summary>Finds the widget under the pointer and tells it what the pointer does.</summary>
public sealed class PointerRouter
{
    private const float DragThresholdUnits = 10;

    private Node? hovered;
    private Node? pressed;
    private PointerButton? heldButton;
    private IDragHandler? dragged;
    private bool dragging;
    private Vector2 lastPosition;

    /// <summary>The topmost widget that stops the pointer at a pixel.</summary>
    public static Widget? WidgetAt(Vector2 pixel)
    {
        var canvases = Stage.Current.Canvases;
        // Goes from the last canvas to the first, so a later canvas covers an earlier one.
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].HitTest(pixel) is { } hit)
                return hit;
        }

        return null;
    }

    internal void Route(InputState input)
    {
        for (var i = 0; i < input.PointerChanges.Count; i++)
        {
            var (button, down, position) = input.PointerChanges[i];
            // While one button is held, a second one is ignored, and so is its release, because it
            // does not match heldButton.
            if (down && heldButton is null)
                Press(new PointerEvent(button, position));
            else if (!down && heldButton == button)
                Release(new PointerEvent(button, position));
        }

        Drag(input.PointerPosition);
        var under = WidgetAt(input.PointerPosition);
        Hover(dragging ? null : HandlerNode(under));
        if (input.Scroll != 0)
            under?.GetAbove<IScrollHandler>()?.OnScroll(input.Scroll);
    }

    private static Node? HandlerNode(Widget? widget) => (widget?.GetAbove<IPointerHandler>() as Component)?.Node;

    private static void Tell<T>(Node? node, T argument, Action<IPointerHandler, T> message)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is IPointerHandler handler and Component { IsRunning: true })
                message(handler, argument);
        }
    }

    private void Hover(Node? node)
    {
        if (node == hovered)
            return;
        Tell(hovered, false, static (handler, over) => handler.OnPointerHover(over));
        Tell(hovered = node, true, static (handler, over) => handler.OnPointerHover(over));
    }

    private void Press(PointerEvent pointer)
    {
        if (WidgetAt(pointer.Position) is not { } under)
            return;
        (heldButton, pressed, lastPosition) = (pointer.Button, HandlerNode(under), pointer.Position);
        // Looked up from the widget itself and not from pressed, so a drag that begins on a button
        // inside a list can still scroll the list.
        dragged = pointer.Button == PointerButton.Primary ? under.GetAbove<IDragHandler>() : null;
        Tell(pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    private void Drag(Vector2 position)
    {
        if (dragged is not Component { IsRunning: true })
            return;
        // Until the threshold is passed, lastPosition stays where the press was, so the first
        // OnDrag covers the whole distance. At 2 pixels per unit that takes more than 20 pixels.
        // Once set, the flag holds until Release, even if the pointer comes back.
        dragging |= Vector2.Distance(position, lastPosition) > DragThresholdUnits * Canvas.PixelsPerUnit;
        if (!dragging)
            return;
        dragged.OnDrag(lastPosition, position);
        lastPosition = position;
    }

    private void Release(PointerEvent pointer)
    {
        Tell(pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
        // Compares handler nodes, so pressing a button's label and letting go over its icon still
        // counts as a click.
        if (dragging)
            dragged?.OnDragEnd();
        else if (HandlerNode(WidgetAt(pointer.Position)) == pressed)
            Tell(pressed, pointer, static (handler, e) => handler.OnPointerClick(e));
        (heldButton, pressed, dragged, dragging) = (null, null, null, false);
    }
}
