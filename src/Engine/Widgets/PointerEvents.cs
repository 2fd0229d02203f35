namespace MainGame.Engine.Widgets;

/// <summary>The pointer at the moment of an event, in pixels.</summary>
public readonly record struct PointerEvent(PointerButton Button, Vector2 Position);

/// <summary>A component that hears the pointer on its widget, or on a child that has no such component.</summary>
public interface IPointerHandler
{
    void OnPointerHover(bool over) { }

    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The button went down and up on the same widget, with no drag between.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>A component that follows a drag begun on its widget or inside it.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 fromPixel, Vector2 toPixel);

    void OnDragEnd() { }
}

/// <summary>A component that hears the wheel over its widget.</summary>
public interface IScrollHandler
{
    void OnScroll(float notches);
}
