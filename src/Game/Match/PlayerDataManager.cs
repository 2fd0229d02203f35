namespace MainGame.Match;

/// <summary>Owns the player's saved record, the roster of a match and the remote values that the game plays by.</summary>
public sealed partial class PlayerDataManager : Singleton<PlayerDataManager>
{
    public const string PlayerSaveData = "PlayerSaveData";

    public PlayerData PlayerData { get; private set; } = new();

    public void SavePlayerData() => Prefs.SetRecord(PlayerSaveData, PlayerData);

    public void LoadPlayerData()
    {
        var saved = Prefs.GetRecord<PlayerData>(PlayerSaveData);
        if (saved is null)
            Log.Info("Load failed");
        PlayerData = saved ?? new PlayerData();
        PlayerData.PrintPlayerData();
    }

    protected override void Initial()
    {
        UpdateConfigData();
        ChooseCountry();
        BuildRoster();
        LoadPlayerData();
    }
}
