namespace MainGame.Lobby.Pass;

/// <summary>The tab of the tiers; it fades its list in whenever it is shown.</summary>
public sealed class BattlePassContentUI(Widget scrollerCanvasGroup, BattlePassScrollerController scrollerController) : Component
{
    private const float LoadDelaySeconds = 0.04f;
    private const float FadeSeconds = 0.5f;

    public void ReloadDataUI()
    {
        scrollerCanvasGroup.KillTweens();
        scrollerCanvasGroup.Alpha = 0;
        this.DelayFunction(() =>
        {
            scrollerController.LoadData();
            scrollerCanvasGroup.TweenAlpha(1, FadeSeconds);
        }, LoadDelaySeconds);
    }

    protected override void OnEnable() => ReloadDataUI();
}
