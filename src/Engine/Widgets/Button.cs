namespace MainGame.Engine.Widgets;

/// <summary>Something to press. It lights up under the pointer and dims while it cannot be used.</summary>
public abstract class Pressable : Control, IPointerHandler
{
    private static readonly Color Lit = new(1.1f, 1.1f, 1.1f);
    private static readonly Color Pushed = new(0.88f, 0.88f, 0.92f);
    private static readonly Color Dimmed = new(0.62f, 0.6f, 0.7f);

    private bool hovered;
    private bool held;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    public void OnPointerHover(bool over)
    {
        hovered = over;
        ShowState();
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        held = true;
        ShowState();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        held = false;
        ShowState();
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Primary && Interactable)
            Press();
    }

    protected abstract void Press();

    protected override void OnEnable()
    {
        Widget.BlocksPointer = true;
        (hovered, held) = (false, false);
        ShowState();
    }

    private void ShowState()
    {
        if (IsRunning)
            Widget.Tint = !Interactable ? Dimmed : held ? Pushed : hovered ? Lit : Color.White;
    }
}

/// <summary>A button that acts the moment it is clicked.</summary>
public sealed class Button : Pressable
{
    public event Action? Clicked;

    protected override void Press() => Clicked?.Invoke();
}

/// <summary>A switch.</summary>
public sealed class Toggle(Action<bool> show) : Pressable
{
    /// <summary>Raised when the player flips the switch, not when code sets it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set => show(field = value);
    }

    protected override void Press()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
