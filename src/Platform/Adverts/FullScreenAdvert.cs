namespace MainGame.Platform.Adverts;

/// <summary>A full-screen advert while it shows: it counts down in real time and offers the way out.</summary>
internal sealed class FullScreenAdvert(AdFormat format) : Component
{
    private const float RewardedSeconds = 5;
    private const float InterstitialSeconds = 2;
    private const float AppOpenSeconds = 1;

    /// <summary>A stalled frame shows the player nothing, so it does not count as watching.</summary>
    private const float LongestFrameSeconds = 0.25f;

    private float watchedSeconds;
    private bool closed;

    public event Action? RewardEarned;

    public required Button Poster { get; init; }
    public required Button Skip { get; init; }
    public required Button Close { get; init; }
    public required Label Status { get; init; }
    public required Slider Progress { get; init; }

    private bool IsRewarded => format == AdFormat.Rewarded;

    private float Seconds => format switch
    {
        AdFormat.Rewarded => RewardedSeconds,
        AdFormat.Interstitial => InterstitialSeconds,
        _ => AppOpenSeconds,
    };

    public bool IsClosed() => closed;

    protected override void OnCreate()
    {
        Skip.Clicked += () => closed = true;
        Close.Clicked += () => closed = true;
        ShowCountdown();
    }

    protected override void Update()
    {
        // A press of Skip comes before this in its frame, and ends the watching even if the time would have run out in it.
        if (closed || watchedSeconds >= Seconds || App.Current.IsInBackground)
            return;
        watchedSeconds += MathF.Min(Time.RealDeltaTime, LongestFrameSeconds);
        ShowCountdown();
        if (watchedSeconds >= Seconds && IsRewarded)
            RewardEarned?.Invoke();
    }

    private void ShowCountdown()
    {
        var secondsLeft = (int)MathF.Ceiling(Seconds - watchedSeconds);
        var isOver = watchedSeconds >= Seconds;
        Progress.Value = watchedSeconds / Seconds;
        (Skip.Node.Active, Close.Node.Active) = (IsRewarded && !isOver, isOver);
        if (isOver)
            Status.Text = IsRewarded ? "Reward earned!" : "Thanks for watching!";
        else
            Status.Format(IsRewarded ? "Reward in {0}" : "Continue in {0}", secondsLeft);
    }
}
