/*
 * Passes each call straight to Prefs under the same key, without checks of its own; callers who
 * name no default pass false or 0.
 */
namespace MainGame.Progress;

/// <summary>Switches and long numbers in the preference store.</summary>
public static class PlayerPrefX
{
    public static bool GetBool(string key, bool defaultValue = false) => Prefs.GetBool(key, defaultValue);

    public static void SetBool(string key, bool value) => Prefs.SetBool(key, value);

    public static long GetLong(string key, long defaultValue = 0) => Prefs.GetNumber(key, defaultValue);

    public static void SetLong(string key, long value) => Prefs.SetNumber(key, value);
}
