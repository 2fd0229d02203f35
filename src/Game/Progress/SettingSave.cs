namespace MainGame.Progress;

/// <summary>Holds the one settings record, and loads and saves it.</summary>
public static class SettingSave
{
    private const string Key = "Settings";

    public static string NameDefault => "#" + Device.Current.UniqueIdentifier[..5];

    public static SettingData playerData => App.State<SettingData>();

    public static void Save() => Prefs.SetRecord(Key, playerData);

    public static void Load() => App.Current.Provide(Prefs.GetRecord<SettingData>(Key) ?? new SettingData());
}
