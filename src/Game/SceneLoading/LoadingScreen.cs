namespace MainGame.SceneLoading;

/// <summary>Covers a scene load with a bar, a percentage and the version, and holds the scene until it is hidden.</summary>
public sealed class LoadingScreen : Singleton<LoadingScreen>
{
    /// <summary>Seconds; any shorter and the overlay would only flash.</summary>
    public const float MIN_TIME_TO_SHOW = 2;

    private SceneLoad? currentLoadingOperation;
    private float timeElapsed;
    private bool isHideRequested;

    public required Image barFillImage { get; init; }
    public required Widget barFillImageParent { get; init; }
    public required Label percentLoadedText { get; init; }
    public required Label txtVersion { get; init; }
    public required Animator animator { get; init; }
    public bool hideProgressBar { get; init; }
    public bool hidePercentageText { get; init; }

    public void Show(SceneLoad load)
    {
        Node.Active = true;
        load.AllowActivation = false;
        (currentLoadingOperation, timeElapsed, isHideRequested) = (load, 0, false);
        SetProgress(0);
        animator.Play(PopupMotion.Open);
        txtVersion.Format("V {0}", Device.AppVersion);
    }

    /// <summary>Lets the scene go and hides: at once, or as soon as the overlay has been shown for long enough.</summary>
    public void Hide()
    {
        isHideRequested = true;
        if (currentLoadingOperation is not null && timeElapsed < MIN_TIME_TO_SHOW)
            return;
        currentLoadingOperation?.AllowActivation = true;
        currentLoadingOperation = null;
        Node.Active = false;
    }

    public void SetProgress(float progress)
    {
        barFillImage.FillAmount = progress;
        percentLoadedText.Format("{0}%", MathF.Ceiling(progress * 100));
    }

    protected override void Initial()
    {
        barFillImage.FillAmount = 0;
        barFillImageParent.Active = !hideProgressBar;
        percentLoadedText.Active = !hidePercentageText;
        Hide();
    }

    protected override void Update()
    {
        if (currentLoadingOperation is null)
            return;
        SetProgress(currentLoadingOperation.Progress);
        timeElapsed += Time.DeltaTime;
        if (isHideRequested)
            Hide();
    }
}
