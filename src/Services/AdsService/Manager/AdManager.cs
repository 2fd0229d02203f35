using MainGame.Platform.Cloud;
using MainGame.Services.Preferences;
using MainGame.Services.Settings;

namespace MainGame.Services.AdsService.Manager;

/// <summary>What the manager of every advert format has at hand, and its remote switch.</summary>
public abstract class AdManager
{
    protected static RemoteConfig remoteConfig => RemoteConfig.Current;
    protected static IPreferenceService preferenceService => PreferenceService.Instance;
    protected static IAdTrackingService eventTrackingService => AdTrackingService.Instance;
    protected static SDKConfigSetting sdkConfigSetting => SDKConfigSetting.Load();

    public bool IsEnableAds() => remoteConfig.GetBool(GetKeyRemoteEnable());

    protected abstract string GetKeyRemoteEnable();
}
