namespace MainGame.Rounds.Hud;

/// <summary>Shows the controls at the start of each round, until the player has first reached round 2.</summary>
public sealed class GuideManager(Widget goContainer, Widget goGuideRotateCam) : Component
{
    private const float ShownSeconds = 5;

    protected override void Start()
    {
        goContainer.Active = !PlayerPrefX.GetBool(KeyGame.IS_COMPLETE_GUIDE);
        goGuideRotateCam.Active = PlayerDataManager.Instance.CanRotateCamera;
        this.DelayFunction(() => goContainer.Active = false, ShownSeconds);
    }
}
