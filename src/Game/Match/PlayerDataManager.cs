namespace MainGame.Match;

/// <summary>Owns the player's saved record, the roster of a match and the remote values that the game plays by.</summary>
public sealed partial class PlayerDataManager : Singleton<PlayerDataManager>
{
    public const string PlayerSaveData = "PlayerSaveData";

    public static readonly int runningID = AnimatorIds.Running;
    public static readonly int idleID = AnimatorIds.Idle;
    public static readonly int startFallID = AnimatorIds.StartFall;
    public static readonly int jumpID = AnimatorIds.Jump;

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
