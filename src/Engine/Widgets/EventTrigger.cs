namespace MainGame.Engine.Widgets;

/// <summary>The pointer events that an <see cref="EventTrigger"/> can listen for.</summary>
public enum PointerEventType
{
    PointerDown,
    PointerUp,
    PointerClick,
}

/// <summary>Hands one kind of pointer event on any widget to an action.</summary>
public sealed class EventTrigger(PointerEventType type, Action<PointerEvent> action) : Control, IPointerHandler
{
    public void OnPointerDown(PointerEvent pointer) => Raise(PointerEventType.PointerDown, pointer);

    public void OnPointerUp(PointerEvent pointer) => Raise(PointerEventType.PointerUp, pointer);

    public void OnPointerClick(PointerEvent pointer) => Raise(PointerEventType.PointerClick, pointer);

    protected override void OnCreate() => Widget.BlocksPointer = true;

    private void Raise(PointerEventType happened, PointerEvent pointer)
    {
        if (happened == type)
            action(pointer);
    }
}
