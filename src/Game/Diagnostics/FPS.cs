/*
 * Smooths the real frame time a little each frame, derives a rate from it, and adds that rate up
 * between a start and a stop call for an average.
 */
namespace MainGame.Diagnostics;

/// <summary>Measures the frame rate, for a round's report and, while <see cref="displayFPS"/> says so, for the screen.</summary>
public sealed class FPS(Label overlay) : Singleton<FPS>
{
    private const int TargetRate = 60;
    private const float Smoothing = 0.1f;
    private const float ShortestFrameSeconds = 1f / 300;

    private float deltaTime;
    private float sumFPS;
    private int nSample;
    private bool isRecordingFPS;

    /// <summary>Whether the meter shows on the screen.</summary>
    public enum DisplayFPS
    {
        YES,
        NO,
    }

    public DisplayFPS displayFPS { get; set; } = DisplayFPS.NO;

    /// <summary>
    /// Frame times under 1/300 s count as 60 fps, which also avoids a division by zero. From 0,
    /// steady 16.7 ms frames smooth to 1.7, then 3.2 ms, so both give 60.
    /// </summary>
    private float Rate => deltaTime < ShortestFrameSeconds ? TargetRate : 1 / deltaTime;

    public void StartRecordFPS() => (sumFPS, nSample, isRecordingFPS) = (0, 0, true);

    public int StopRecordAndGetAverageFPS()
    {
        isRecordingFPS = false;
        // Cuts off the fraction, and gives 0 if no frame was sampled.
        return nSample == 0 ? 0 : (int)(sumFPS / nSample);
    }

    protected override void Initial() => App.Current.TargetFrameRate = Math.Max(App.Current.TargetFrameRate, TargetRate);

    protected override void Update()
    {
        deltaTime = float.Lerp(deltaTime, Time.RealDeltaTime, Smoothing);
        if (isRecordingFPS)
            (sumFPS, nSample) = (sumFPS + Rate, nSample + 1);
        overlay.Active = displayFPS == DisplayFPS.YES;
        if (overlay.Active)
            overlay.Format("{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, Rate);
    }
}
