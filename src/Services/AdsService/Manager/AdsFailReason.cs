namespace MainGame.Services.AdsService.Manager;

/// <summary>Why an advert was not ready; analytics get the name.</summary>
public enum AdsFailReason
{
    NoFills,
    NoInternet,
    LowFPS,
}
