/*
 * Turns pointer events into scale tweens on the node, and a press into a delayed onClick. Pointer
 * down shrinks the node to minSize; pointer up takes it through maxSize and minSize back to 1.
 */
namespace MainGame.UI;

/// <summary>A button that squashes under the finger, pops when let go, and acts a moment later, once that has been seen.</summary>
public sealed class AnimatedButton : Pressable
{
    private const float ClickDelaySeconds = 0.1f;

    public event Action? onClick;

    public bool interactable
    {
        get => Interactable;
        set => Interactable = value;
    }

    public bool isPopupAtStart { get; set; }
    public bool hasSound { get; set; } = true;
    public float maxSize { get; init; } = 1.05f;
    public float minSize { get; init; } = 0.95f;
    public float duration { get; init; } = 0.1f;
    public Image image => (Image)Node;

    /// <summary>
    /// With the default sizes the scale goes to 1.05, 0.95 and 1, taking 0.1 seconds for each.
    /// </summary>
    public void Popup() => UIDotween.Steps(Node, duration, maxSize, minSize, 1);

    public void PressDown() => UIDotween.Steps(Node, duration, minSize);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        PressDown();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Popup();
    }

    protected override void Press()
    {
        // The event is read when the delay ends, so handlers added or removed in the meantime
        // count.
        this.DelayFunction(() => onClick?.Invoke(), ClickDelaySeconds);
        if (hasSound)
            AudioManager.Instance.PlaySoundFX(SoundFX.ClickSound);
    }

    protected override void Start()
    {
        if (isPopupAtStart)
            Popup();
    }

    /// <summary>
    /// Without this, a button hidden while squashed could come back small.
    /// </summary>
    protected override void OnDisable() => Node.LocalScale = Vector3.One;
}
