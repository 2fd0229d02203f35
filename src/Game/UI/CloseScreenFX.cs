/*
 * ShowFX slides two shutters together, waits a moment and then runs the caller's action; CloseFx
 * hides them at once and runs its own. The stored callback doubles as the busy flag: while it is
 * set, a further ShowFX is dropped and its action does not run.
 */
namespace MainGame.UI;

/// <summary>Two shutters that close over the screen.</summary>
public sealed class CloseScreenFX(Widget goElementHolder, Widget trfGoUp, Widget trfGoDown) : Singleton<CloseScreenFX>
{
    private const float marginPos = 600;
    private const float durationShowFX = 0.4f;
    private const float timeDelayCallbackAfterShow = 0.2f;

    private Action? callbackAfterShow;

    public void ShowFX(Action action)
    {
        if (callbackAfterShow is not null)
            return;
        if (!PlayerDataManager.Instance.enableCloseScreen)
        {
            action();
            return;
        }

        callbackAfterShow = action;
        OpenShutters();
        goElementHolder.Active = true;
        trfGoUp.TweenAnchoredY(0, durationShowFX);
        trfGoDown.TweenAnchoredY(0, durationShowFX).Then(() => this.DelayFunction(FinishShow, timeDelayCallbackAfterShow));
    }

    public void CloseFx(Action action)
    {
        OpenShutters();
        goElementHolder.Active = false;
        action();
    }

    protected override void Initial() => goElementHolder.Active = false;

    private void FinishShow()
    {
        // Cleared only after the action has run, so a ShowFX call made directly inside it is still
        // ignored.
        callbackAfterShow?.Invoke();
        callbackAfterShow = null;
    }

    /// <summary>
    /// The upper shutter starts 600 above its closed place and the lower one 600 below.
    /// </summary>
    private void OpenShutters() => (trfGoUp.Anchored, trfGoDown.Anchored) = (new Vector2(0, marginPos), new Vector2(0, -marginPos));
}
