namespace MainGame.UI;

/// <summary>Covers the screen while an advert loads, and offers a way out when that takes long.</summary>
public sealed class WaitLoadingAdsScreen(Widget goContainer, AnimatedButton btnClose) : Singleton<WaitLoadingAdsScreen>
{
    private const float RevealCloseSeconds = 7;

    private Routine? pendingReveal;

    public void Show()
    {
        (goContainer.Active, btnClose.Node.Active) = (true, false);
        pendingReveal?.Stop();
        pendingReveal = this.DelayFunction(() => btnClose.Node.Active = true, RevealCloseSeconds);
    }

    public void Close()
    {
        goContainer.Active = false;
        pendingReveal?.Stop();
    }

    protected override void Initial() => btnClose.onClick += Close;
}
