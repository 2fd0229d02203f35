using Raylib_cs;

namespace MainGame.Desktop.Windowing;

/// <summary>Hands the window's keys and mouse to the game. The library names keys by their place, whatever the layout.</summary>
internal sealed unsafe class InputReader
{
    /// <summary>The library's number for a recorded event that sets the current gesture.</summary>
    private const uint SetGestureEvent = 17;

    private const Gesture NoClickSeen = Gesture.PinchOut;

    private static readonly (KeyboardKey Native, Key Key)[] Keys =
        [.. Enum.GetValues<Key>().Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key))];

    private bool clickedBetweenPolls;

    /// <summary>
    /// The library only keeps a button's latest state, so a click that is over within one frame (a tap on a touchpad) would be lost.
    /// But any button event replaces the current gesture, so a gesture that a mouse cannot make serves as a tripwire.
    /// </summary>
    public void Poll()
    {
        var tripwire = new AutomationEvent { Type = SetGestureEvent };
        tripwire.Params[0] = (int)NoClickSeen;
        Raylib.PlayAutomationEvent(tripwire);
        var armed = Raylib.GetGestureDetected() == NoClickSeen;
        Raylib.PollInputEvents();
        clickedBetweenPolls = armed && Raylib.GetGestureDetected() != NoClickSeen && !AnyButtonChanged();
    }

    public void ReportTo(InputState input, Vector2 framebufferSize)
    {
        ReportMouse(input, framebufferSize);
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
            ReportPress(input, (KeyboardKey)pressed);
        foreach (var (native, key) in Keys)
        {
            input.ReportKey(key, Raylib.IsKeyDown(native));
            if (Raylib.IsKeyPressedRepeat(native))
                input.ReportKeyRepeat(key);
        }

        for (var typed = Raylib.GetCharPressed(); typed != 0; typed = Raylib.GetCharPressed())
            input.ReportText(char.ConvertFromUtf32(typed));
    }

    private static bool AnyButtonChanged()
    {
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
                return true;
        }

        return false;
    }

    private static void ReportPress(InputState input, KeyboardKey pressed)
    {
        if (pressed == KeyboardKey.V && (Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)
            || Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper)))
        {
            input.ReportText(Raylib.GetClipboardText_());
        }

        foreach (var (native, key) in Keys)
        {
            if (native == pressed)
                input.ReportKey(key, down: true);
        }
    }

    private void ReportMouse(InputState input, Vector2 framebufferSize)
    {
        var windowSize = Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        var share = Raylib.GetMousePosition() / windowSize;
        input.ReportPointer(new Vector2(share.X, 1 - share.Y) * framebufferSize);
        if (clickedBetweenPolls)
            input.ReportButton(PointerButton.Primary, down: true);
        input.ReportButton(PointerButton.Primary, Raylib.IsMouseButtonDown(MouseButton.Left));
        input.ReportButton(PointerButton.Secondary, Raylib.IsMouseButtonDown(MouseButton.Right));
        input.ReportScroll(Raylib.GetMouseWheelMove());
    }
}
