/*
 * Takes the player from the start screen to the scene at sceneIndex. Start settles consent and
 * hands the answer to Proceed, which initialises the adverts and starts the LoadSync routine.
 * LoadSync waits for the cloud service, loads the scene but holds it back until the load is ready
 * and the opening advert is no longer awaited, then fades the screen and lets the scene in.
 * Meanwhile Update moves the bar towards _value, which LoadSync writes.
 */
using MainGame.Platform.Consent;
using MainGame.Services.AdsService.Manager;

namespace MainGame.Startup;

/// <summary>The start screen: asks for consent, starts the adverts, gives the services a moment and then lets the lobby in.</summary>
public sealed class LoadingScreen(int sceneIndex, Widget canvasGroup, Slider progressBar) : Singleton<LoadingScreen>
{
    private const float disappearTweenTime = 0.35f;
    private const float PollSeconds = 0.2f;
    /// <summary>
    /// With a poll of 0.2 s, ten waits give the cloud service about 2 s; after that the start goes
    /// on without it.
    /// </summary>
    private const int MostCloudWaits = 10;
    private const long PatienceSeconds = 10;
    private const float PauseSeconds = 0.5f;
    private const float BarAtStart = 0.15f;
    /// <summary>
    /// From 0.15 to full takes at least 0.85 / 1.4, about 0.6 s, however fast the load is.
    /// </summary>
    private const float BarFillPerSecond = 1.4f;

    /// <summary>The progress of the lobby's load as last read.</summary>
    private float _value;

    protected override void Start()
    {
        var consent = App.Get<IConsent>();
        // When the update fails no form is shown and the adverts start as without consent.
        // Otherwise the answer is read inside the form's callback, not before.
        if (consent.TryUpdate(isUnderAgeOfConsent: false))
            After(Wait.NextFrame, () => consent.ShowFormIfRequired(() => Proceed(consent.HasConsented)));
        else
            Proceed(hasUserConsent: false);
    }

    protected override void Update()
    {
        // DontShowOpenAds sends the bar to full whatever the load says; LoadSync sets it when the
        // waiting is over.
        var goal = MathF.Max(BarAtStart, OpenAdsManager.Instance.DontShowOpenAds ? 1 : _value);
        progressBar.Value = MathF.Min(goal, progressBar.Value + BarFillPerSecond * Time.DeltaTime);
    }

    private void Proceed(bool hasUserConsent)
    {
        AdService.instance.InitAdService(hasUserConsent);
        StartRoutine(LoadSync());
    }

    private IEnumerable<Wait> LoadSync()
    {
        var startTime = ToolUtils.GetCurrentUnixTimestampSeconds();
        for (var waits = 0; waits < MostCloudWaits && !FirebaseService.instance.IsAvailable(); waits++)
            yield return Wait.Seconds(PollSeconds);

        var openAds = OpenAdsManager.Instance;
        openAds.LoadAndShowIfAvailable();
        var load = SceneManager.LoadAsync(SceneManager.Scene(sceneIndex));
        // Held back so that the lobby can't open under an advert or before the fade has ended.
        load.AllowActivation = false;
        do
        {
            yield return Wait.Seconds(PollSeconds);
            _value = load.Progress;
        }
        while (_value < SceneLoad.ReadyProgress || IsAdvertAwaited());

        // Besides its meaning for adverts, this makes Update fill the bar; the pause after it
        // leaves time for up to 0.5 * 1.4 = 0.7 of its length.
        openAds.DontShowOpenAds = true;
        yield return Wait.Seconds(PauseSeconds);
        yield return Wait.For(canvasGroup.TweenAlpha(0, disappearTweenTime));
        load.AllowActivation = true;
        canvasGroup.Destroy(); // Its looping tweens end with it.
        Node.Active = false;

        // The time runs from the start of LoadSync, so a cloud wait of 2 s leaves the advert about
        // 8 of its 10 s. Any state other than Loading ends the wait at once.
        bool IsAdvertAwaited() =>
            openAds.openAdsState == OpenAdsState.Loading && ToolUtils.GetCurrentUnixTimestampSeconds() - startTime <= PatienceSeconds;
    }
}
