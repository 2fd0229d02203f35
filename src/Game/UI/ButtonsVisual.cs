namespace MainGame.UI;

/// <summary>Gives a plain button its bounce and its click; the button itself does the acting.</summary>
public sealed class ButtonsVisual : Component, IPointerHandler
{
    public bool DontPopAtStart { get; init; }

    public void OnPointerDown(PointerEvent pointer) => UIDotween.BounceDown(Node);

    public void OnPointerUp(PointerEvent pointer) => UIDotween.Popup(Node);

    public void OnPointerClick(PointerEvent pointer)
    {
        UIDotween.Popup(Node);
        AudioManager.Instance.PlaySoundFX(SoundFX.ClickSound);
    }

    protected override void Start()
    {
        if (!DontPopAtStart)
            UIDotween.Popup(Node);
    }
}
