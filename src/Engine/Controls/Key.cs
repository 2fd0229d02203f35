namespace MainGame.Engine.Controls;

/// <summary>The keys that mean something, named by their place on a US keyboard.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Left,
    Down,
    Right,
    Space,
    Enter,
    Escape,
    Backspace,
    Delete,
    Home,
    End,
}

/// <summary>The primary button is a finger on the screen.</summary>
public enum PointerButton
{
    Primary,
    Secondary,
}

/// <summary>A button going down or up at a place on the screen, in pixels from the lower left.</summary>
public readonly record struct PointerChange(PointerButton Button, bool Down, Vector2 Position);
