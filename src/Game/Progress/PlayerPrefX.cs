namespace MainGame.Progress;

/// <summary>Switches and long numbers in the preference store.</summary>
public static class PlayerPrefX
{
    public static bool GetBool(string key, bool defaultValue = false) => Prefs.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    public static long GetLong(string key, long defaultValue = 0) => Prefs.GetNumber(key, defaultValue);

    public static void SetLong(string key, long value) => Prefs.SetNumber(key, value);
}
