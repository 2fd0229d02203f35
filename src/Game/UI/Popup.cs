namespace MainGame.UI;

/// <summary>Makes a dialog arrive and leave. It keeps real time, so a slowed game does not slow it.</summary>
/// <param name="imgBg">The dimmed background, if there is one.</param>
/// <param name="animator">Has the states "Open" and "Close"; without it the dialog closes at once.</param>
public sealed class Popup(Image? imgBg, Animator? animator) : Control
{
    private const float timeOpenPopup = 0.55f;
    private const float timeDisablePopup = 0.5f;

    private readonly float alphaMax = imgBg?.Color.A ?? 0.2f;
    private Action? callbackCompleteClosePopup;

    /// <summary>What closing hides: the dialog itself unless set.</summary>
    public Node objectWillDisable
    {
        get => field ?? Node;
        set;
    }

    public bool hasSound { get; set; } = true;
    public bool isHasCloseAnimation => animator is not null;

    public void SetCallbackCompleteClosePopup(Action callback) => callbackCompleteClosePopup = callback;

    public void _Close()
    {
        if (animator is null)
        {
            objectWillDisable.Active = false;
        }
        else
        {
            if (animator.IsIn(PopupMotion.Open))
                animator.Play(PopupMotion.Close);
            SetPressable(false);
            After(Wait.RealSeconds(timeDisablePopup), Hide);
            FadeBackground(alphaMax, 0);
        }

        Play(SoundFX.PopupClose);
    }

    protected override void OnEnable()
    {
        Play(SoundFX.PopupOpen);
        SetPressable(true);
        FadeBackground(0, alphaMax);
        callbackCompleteClosePopup = null;
    }

    private void Hide()
    {
        callbackCompleteClosePopup?.Invoke();
        objectWillDisable.Active = false;
    }

    private void SetPressable(bool pressable) => (animator?.Puppet as Widget)?.TakesPointer = pressable;

    private void FadeBackground(float from, float to)
    {
        if (imgBg is null)
            return;
        imgBg.KillTweens();
        imgBg.Color = imgBg.Color.WithAlpha(from);
        imgBg.TweenFade(to, timeOpenPopup).On(TweenClock.Real);
    }

    private void Play(SoundFX sound)
    {
        if (hasSound && AudioManager.Exists)
            AudioManager.Instance.PlaySoundFX(sound);
    }
}
