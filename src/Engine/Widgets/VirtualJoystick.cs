/*
 * Keeps the pointer's push in pushed, as a share of Reach, or null when there is none. Axes reads
 * the push, or else the keys, and limits its length to 1; LateUpdate eases the knob towards Axes,
 * so it follows the keys too.
 */
namespace MainGame.Engine.Widgets;

/// <summary>A stick on the screen, pushed by the pointer or by the movement keys.</summary>
public sealed class VirtualJoystick(Widget knob) : Control, IPointerHandler, IDragHandler
{
    private const float KnobSharpness = 25;

    private Vector2? pushed;

    /// <summary>The "Horizontal" and "Vertical" axes, together no longer than 1; zero while the stick is hidden.</summary>
    public Vector2 Axes => !IsRunning ? Vector2.Zero : WithinReach(pushed ?? Keys);

    private static Vector2 Keys => new(Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left), Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down));
    private float Reach => Widget.Size.X * 0.33f;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Primary)
            PushTo(pointer.Position);
    }

    public void OnDrag(Vector2 fromPixel, Vector2 toPixel) => PushTo(toPixel);

    public void OnPointerUp(PointerEvent pointer) => pushed = null;

    protected override void OnCreate() => Widget.BlocksPointer = true;

    /// <summary>
    /// A component that is not running is not told of the pointer's release, so without this a
    /// stick hidden in mid-push could come back still pushed.
    /// </summary>
    protected override void OnDisable() => pushed = null;

    protected override void LateUpdate() =>
        knob.Anchored = Vector2.Lerp(knob.Anchored, Axes * Reach, Scalar.Smoothing(KnobSharpness, Time.RealDeltaTime));

    private static int Axis(Key letter, Key arrow) => InputState.Current.IsHeld(letter) || InputState.Current.IsHeld(arrow) ? 1 : 0;

    /// <summary>
    /// W and D together give (1, 1), which becomes about (0.71, 0.71); a half push of (0.5, 0)
    /// stays as it is.
    /// </summary>
    private static Vector2 WithinReach(Vector2 axes) => axes.LengthSquared() > 1 ? Vector2.Normalize(axes) : axes;

    private void PushTo(Vector2 pixel) => pushed = (Widget.FromScreen(pixel) - Widget.LocalRect.Center) / Reach;
}
