namespace MainGame.Startup;

/// <summary>Asks for an interstitial when the game comes back from the background, once the player has begun to play.</summary>
public sealed class ResumeAdsHandle : Singleton<ResumeAdsHandle>
{
    /// <summary>Saved when a match starts on this install.</summary>
    public const string IS_PLAY_FIRST_TIME = "IS_PLAY_FIRST_TIME";

    private bool startFirstGame;
    private bool dontShowResume;

    /// <summary>Play has been pressed in this run.</summary>
    public static bool StartFirstGame
    {
        get => Instance.startFirstGame;
        set => Instance.startFirstGame = value;
    }

    /// <summary>Skips the next resume advert, once.</summary>
    public static bool DontShowResume
    {
        get => Instance.dontShowResume;
        set => Instance.dontShowResume = value;
    }

    private static bool IsPlayFirstTime => PlayerPrefX.GetBool(IS_PLAY_FIRST_TIME);

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            return;
        if (!StartFirstGame)
        {
            GameLogger.Log("StartFirstGame = false");
        }
        else if (!IsPlayFirstTime)
        {
            GameLogger.Log("First time install, will not show resume");
        }
        else if (DontShowResume)
        {
            GameLogger.Log("Dont show resume");
            DontShowResume = false;
        }
        else
        {
            AdService.instance.ShowResumeAds();
        }
    }
}
