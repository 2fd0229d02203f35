namespace MainGame.Platform.Adverts;

/// <summary>The shapes that an advert comes in.</summary>
public enum AdFormat
{
    Banner,
    MRec,
    Interstitial,
    Rewarded,
    AppOpen,
}

/// <summary>Why an advert did not load or show.</summary>
public enum AdErrorCode
{
    InternalError,
    InvalidAdUnit,
    NoNetwork,
    NoFill,
    DisplayFailed,
}

/// <summary>A failed load or display.</summary>
public sealed record AdError(AdErrorCode Code, string Message);

/// <summary>One showing of an advert and what it earned, in millionths of a dollar.</summary>
public sealed record AdInfo(string NetworkName, string Placement, AdFormat Format, long RevenueMicros)
{
    public double Revenue => RevenueMicros / 1e6;
}

/// <summary>What a network is told about the player's wishes.</summary>
public sealed record AdPrivacy(bool HasUserConsent, bool IsAgeRestricted, bool DoNotSell)
{
    public bool AllowsHistory => HasUserConsent && !IsAgeRestricted && !DoNotSell;
}
