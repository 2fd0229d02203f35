namespace MainGame.Services.AdsService;

/// <summary>How far the app-open advert has come.</summary>
public enum OpenAdsState
{
    Loading,
    ShowFailed,
    ShowSuccess,
}
