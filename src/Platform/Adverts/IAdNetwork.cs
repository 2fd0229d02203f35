namespace MainGame.Platform.Adverts;

/// <summary>A source of adverts.</summary>
public interface IAdNetwork
{
    /// <summary>A banner or a medium rectangle, at the bottom centre of the screen.</summary>
    IAdView CreateView(AdFormat format, string unitId);

    IFullScreenAd CreateFullScreen(AdFormat format, string unitId);
}

/// <summary>The mediation layer. Its notices come on the main thread; loads wait until it has been initialised.</summary>
public interface IMediationNetwork : IAdNetwork
{
    AdPrivacy Privacy { get; set; }

    void Initialize(string sdkKey);
}

/// <summary>The second network. Its notices come on a thread of its own, where nothing of the game may be touched.</summary>
public interface ISecondNetwork : IAdNetwork;

/// <summary>One place for adverts, which is filled again and again.</summary>
public interface IAdUnit
{
    event Action? Loaded;
    event Action<AdError>? LoadFailed;
    event Action? Clicked;
    event Action<AdInfo>? Paid;

    string NetworkName { get; }

    void Load();
}

/// <summary>An advert that stays on screen beside the game.</summary>
public interface IAdView : IAdUnit
{
    /// <summary>The banner is as wide as the screen.</summary>
    const string AdaptiveExtra = "adaptive_banner";

    /// <summary>The player can fold the banner away.</summary>
    const string CollapsibleExtra = "collapsible";

    /// <summary>Options by name, which apply from the next load on.</summary>
    IDictionary<string, string> Extras { get; }

    /// <summary>Whether what is loaded, now or later, is to be seen.</summary>
    bool IsShown { get; set; }
}

/// <summary>An advert that covers the game until the player closes it. Each load is good for one showing.</summary>
public interface IFullScreenAd : IAdUnit
{
    event Action? Displayed;
    event Action<AdError>? DisplayFailed;
    event Action? RewardReceived;
    event Action? Hidden;

    bool IsReady { get; }

    /// <summary>Answered later, by <see cref="DisplayFailed"/> or <see cref="Displayed"/> and then <see cref="Hidden"/>.</summary>
    void Show();
}
