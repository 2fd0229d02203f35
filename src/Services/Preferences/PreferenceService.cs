/*
 * Maps each saved value to one key in Prefs and supplies the default for a value not yet saved.
 * Getters read the store on each call, so a change made through one instance is seen through any
 * other.
 */
using MainGame.Platform.Storage;

namespace MainGame.Services.Preferences;

/// <summary>The services' saved values. It holds no state: everything lives in the preference store.</summary>
public sealed class PreferenceService : IPreferenceService
{
    /// <summary>
    /// These texts name values already saved on devices. Changing one cuts off the old value, and
    /// its getter falls back to the default.
    /// </summary>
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

    /// <summary>
    /// Stands in until a rate has been saved, so that the interstitial's frame-rate check has a
    /// number to compare: a minimum of 30 passes against 60.
    /// </summary>
    private const int AssumedFps = 60;

    /// <summary>
    /// Builds a new object on each read, which works because the class has no fields of its own; do
    /// not add any without changing this.
    /// </summary>
    public static IPreferenceService Instance => new PreferenceService();

    public bool IsFirstOpen() => Prefs.GetBool(KeyIsFirstOpen, true);
    public void UpdateFirstOpen() => Prefs.SetBool(KeyIsFirstOpen, false);

    /// <summary>
    /// With nothing saved this gives 0, the start of Unix time, so the first interstitial is not
    /// held back by any ordinary interval.
    /// </summary>
    public long GetLastTimeShowInters() => Prefs.GetNumber(KeyLastTimeInters, 0L);
    public void SetLastTimeShowInters(long time) => Prefs.SetNumber(KeyLastTimeInters, time);

    /// <summary>
    /// Reads the saved count and writes it back one higher, so 4 becomes 5.
    /// </summary>
    public void IncreaseInterShow() => Prefs.SetInt(KeyCountInters, GetCountInterShow() + 1);
    public int GetCountInterShow() => Prefs.GetInt(KeyCountInters);

    public int GetLastGameFPS() => Prefs.GetInt(KeyLastGameFPS, AssumedFps);
    public void SetLastGameFPS(int fps) => Prefs.SetInt(KeyLastGameFPS, fps);

    public bool IsEnableSound() => Prefs.GetBool(KeySound, true);
    public void SetEnableSound(bool enable) => Prefs.SetBool(KeySound, enable);

    public bool IsEnableMMusic() => Prefs.GetBool(KeyMusic, true);
    public void SetEnableMMusic(bool enable) => Prefs.SetBool(KeyMusic, enable);

    public bool IsEnableVibrate() => Prefs.GetBool(KeyVibrate, true);
    public void SetEnableVibrate(bool enable) => Prefs.SetBool(KeyVibrate, enable);

    public void SetNeverShowRate(bool never) => Prefs.SetBool(KeyNeverShowRate, never);
    /// <summary>
    /// Both rating flags start as false, unlike the sound, music and vibration switches, which
    /// start as true.
    /// </summary>
    public bool IsNeverShowRate() => Prefs.GetBool(KeyNeverShowRate, false);

    public void SetShownNativeRate(bool shown) => Prefs.SetBool(KeyShownNativeRate, shown);
    public bool IsShownNativeRate() => Prefs.GetBool(KeyShownNativeRate, false);

    public void SetLastTimeShowRate(long time) => Prefs.SetNumber(KeyLastTimeShowRate, time);
    public long GetLastTimeShowRate() => Prefs.GetNumber(KeyLastTimeShowRate, 0L);
}
