using MainGame.Platform.Storage;

namespace MainGame.Services.Preferences;

/// <summary>The services' saved values. It holds no state: everything lives in the preference store.</summary>
public sealed class PreferenceService : IPreferenceService
{
    public const string KeyIsFirstOpen = "is_first_open";
    public const string KeyLastTimeInters = "last_time_inters";
    public const string KeyCountInters = "count_inters";
    public const string KeyLastGameFPS = "last_fps";
    public const string KeySound = "setting_sound";
    public const string KeyMusic = "setting_music";
    public const string KeyVibrate = "setting_vibrate";
    public const string KeyNeverShowRate = "never_show_rate";
    public const string KeyShownNativeRate = "shown_rate";
    public const string KeyLastTimeShowRate = "last_time_show_rate";

    private const int AssumedFps = 60;

    public static IPreferenceService Instance => new PreferenceService();

    public bool IsFirstOpen() => GetBool(KeyIsFirstOpen, true);
    public void UpdateFirstOpen() => SetBool(KeyIsFirstOpen, false);

    public long GetLastTimeShowInters() => GetLong(KeyLastTimeInters, 0);
    public void SetLastTimeShowInters(long time) => SetLong(KeyLastTimeInters, time);

    public void IncreaseInterShow() => Prefs.SetInt(KeyCountInters, GetCountInterShow() + 1);
    public int GetCountInterShow() => Prefs.GetInt(KeyCountInters);

    public int GetLastGameFPS() => Prefs.GetInt(KeyLastGameFPS, AssumedFps);
    public void SetLastGameFPS(int fps) => Prefs.SetInt(KeyLastGameFPS, fps);

    public bool IsEnableSound() => GetBool(KeySound, true);
    public void SetEnableSound(bool enable) => SetBool(KeySound, enable);

    public bool IsEnableMMusic() => GetBool(KeyMusic, true);
    public void SetEnableMMusic(bool enable) => SetBool(KeyMusic, enable);

    public bool IsEnableVibrate() => GetBool(KeyVibrate, true);
    public void SetEnableVibrate(bool enable) => SetBool(KeyVibrate, enable);

    public void SetNeverShowRate(bool never) => SetBool(KeyNeverShowRate, never);
    public bool IsNeverShowRate() => GetBool(KeyNeverShowRate, false);

    public void SetShownNativeRate(bool shown) => SetBool(KeyShownNativeRate, shown);
    public bool IsShownNativeRate() => GetBool(KeyShownNativeRate, false);

    public void SetLastTimeShowRate(long time) => SetLong(KeyLastTimeShowRate, time);
    public long GetLastTimeShowRate() => GetLong(KeyLastTimeShowRate, 0);

    private static bool GetBool(string key, bool defaultValue) => Prefs.GetInt(key, defaultValue ? 1 : 0) == 1;
    private static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    private static long GetLong(string key, long defaultValue) => Prefs.GetNumber(key, defaultValue);
    private static void SetLong(string key, long value) => Prefs.SetNumber(key, value);
}
