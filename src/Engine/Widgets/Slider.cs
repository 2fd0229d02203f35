namespace MainGame.Engine.Widgets;

/// <summary>A value from 0 to 1 shown by how far a picture is filled; a progress bar, unless the player may drag it.</summary>
public sealed class Slider(Image fill) : Control, IPointerHandler, IDragHandler
{
    /// <summary>Raised when the player moves the slider, not when code sets it.</summary>
    public event Action<float>? Changed;

    public bool Interactable
    {
        get => Widget.BlocksPointer;
        set => Widget.BlocksPointer = value;
    }

    public float Value
    {
        get => fill.FillAmount;
        set => fill.FillAmount = Scalar.Clamp01(value);
    }

    public void OnPointerDown(PointerEvent pointer) => MoveTo(pointer.Position);

    public void OnDrag(Vector2 fromPixel, Vector2 toPixel) => MoveTo(toPixel);

    private void MoveTo(Vector2 pixel)
    {
        Value = Scalar.InverseLerp(fill.ScreenRect.Min.X, fill.ScreenRect.Max.X, pixel.X);
        Changed?.Invoke(Value);
    }
}
