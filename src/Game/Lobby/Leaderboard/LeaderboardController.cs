using System.Globalization;
using MainGame.Platform.Database;

namespace MainGame.Lobby.Leaderboard;

/// <summary>The client of the monthly leaderboard: it keeps the player's record in the season's node and fetches the top lists.</summary>
public sealed partial class LeaderboardController : Singleton<LeaderboardController>
{
    public const int maxAmountUserScoreRetrieve = 100;
    public const long DefaultMonthRank = 202205;
    public const string IsFoundUserInRemoteKey = "IsFoundUserInRemote";
    public const string IsSyncedDataWithRemoteKey = "IsSyncedData";
    public const string LAST_TIME_FETCH_LEADERBOARD_KEY = "LAST_TIME_FETCH_LEADERBOARD";

    private const float CloudPollSeconds = 2;

    private string RootUserScoreDataPathkey = DefaultMonthRank.ToString(CultureInfo.InvariantCulture);
    private bool isFirebaseInitialized;
    private bool hasFetched;

    public event EventHandler<UserScoreArgs>? eventLocalUserScoreUpdated;
    public event EventHandler<ListUserScoreArgs>? eventListTopUserByLevelUpdated;
    public event EventHandler<ListUserScoreArgs>? eventListTopUserByTrophyUpdated;

    public static bool isFirstTimeFetchLeaderboard => !Instance.hasFetched;

    /// <summary>The season that the player last saw, as yyyymm.</summary>
    public static long StoredSeason => PlayerPrefX.GetLong(KeyGame.CURRENT_MONTH_RANK, DefaultMonthRank);

    /// <summary>Stored when first asked for, and never changed after that.</summary>
    public string UserID
    {
        get
        {
            if (Prefs.GetString(KeyGame.USER_ID) == "")
                Prefs.SetString(KeyGame.USER_ID, Device.Current.UniqueIdentifier);
            return Prefs.GetString(KeyGame.USER_ID);
        }
    }

    /// <summary>Whether the first merge has been made, or there was no record to merge.</summary>
    public bool IsSyncedDataWithRemote
    {
        get => PlayerPrefX.GetBool(IsSyncedDataWithRemoteKey);
        private set => PlayerPrefX.SetBool(IsSyncedDataWithRemoteKey, value);
    }

    /// <summary>The player's record as last read from the database.</summary>
    public UserScore? localUserScore { get; private set; }

    public List<UserScore> listTopUserScoreByLevel { get; private set; } = [];
    public List<UserScore> listTopUserScoreByTrophy { get; private set; } = [];

    private DatabaseReference databaseReference => App.Get<RealtimeDatabase>().Root.Child(RootUserScoreDataPathkey);

    public static string PrintListUserScore(string funcName, List<UserScore> listUserScore)
    {
        var text = $"{funcName} List UserScore: {string.Concat(listUserScore.Select(user => $" || {user}"))}";
        Log.Info(text);
        return text;
    }

    /// <summary>The player's record as this install's save has it.</summary>
    public UserScore ScoreFromLocalData()
    {
        var (player, name) = (PlayerDataManager.Instance.PlayerData, SettingSave.playerData.PlayerName);
        return new UserScore(UserID, name, player.Trophy, player.GetLevelDouble(), CoinManager.Instance.TotalCoin);
    }

    /// <summary>Opens the node of the stored season.</summary>
    public void UpdateDatabaseReference()
    {
        RootUserScoreDataPathkey = StoredSeason.ToString(CultureInfo.InvariantCulture);

        // A fresh install stores a season long past until the menu turns it. Looking there would find nothing to merge,
        // and the player's real record would be overwritten with a beginner's.
        if (isFirebaseInitialized && !IsSyncedDataWithRemote && StoredSeason >= PlayerDataManager.Instance.rankingMonth)
            GetLocalUserScoreAsync();
    }

    /// <summary>Replaces the player's whole record, as soon as the season's node is open.</summary>
    public void AddUserScore(UserScore userScore)
    {
        Log.Info($"zmolog AddUserScore {userScore}");
        StartRoutine(IEAddUserScore(userScore));
    }

    /// <summary>Fetches both top lists, unless those that are held are recent enough.</summary>
    public void RefreshUserScore()
    {
        var now = ToolUtils.GetCurrentUnixTimestampSeconds();
        var areRecent = now - PlayerPrefX.GetLong(LAST_TIME_FETCH_LEADERBOARD_KEY) <= PlayerDataManager.Instance.leaderboardPeriod;
        if (!isFirebaseInitialized || (hasFetched && areRecent))
            return;
        GetTopUserScoreByLevelAsync();
        GetTopUserScoreByTrophyAsync();
        hasFetched = true;
        PlayerPrefX.SetLong(LAST_TIME_FETCH_LEADERBOARD_KEY, now);
    }

    public void UpdateUserNameAsync(string newName) => UpdateOwn(UserScore.UsernamePath, newName);

    public void UpdateTrophyAsync(int trophy) => UpdateOwn(UserScore.TrophyPath, trophy);

    public void UpdateLevelAsync(double level) => UpdateOwn(UserScore.LevelPath, level);

    public void UpdateCoinAsync(int coin) => UpdateOwn(UserScore.CoinPath, coin);

    /// <summary>Whether the last attempt to fetch a top list failed, so that the list held may never come.</summary>
    public bool IsTopListUnreadable(bool isOrderByLevel) =>
        unreadableOrders.Contains(isOrderByLevel ? UserScore.LevelPath : UserScore.TrophyPath);

    /// <summary>The player's place in a top list, or -1.</summary>
    public int GetLocalUserRank(bool isOrderByLevel)
    {
        var index = (isOrderByLevel ? listTopUserScoreByLevel : listTopUserScoreByTrophy).FindIndex(user => user == localUserScore);
        return index < 0 ? -1 : index + 1;
    }

    protected override void Initial() => StartRoutine(OpenWhenAvailable());

    private IEnumerable<Wait> OpenWhenAvailable()
    {
        while (!FirebaseService.instance.IsAvailable())
            yield return Wait.Seconds(CloudPollSeconds);
        isFirebaseInitialized = true;
        UpdateDatabaseReference();
    }

    private IEnumerable<Wait> IEAddUserScore(UserScore userScore)
    {
        while (!isFirebaseInitialized)
            yield return Wait.NextFrame;

        if (localUserScore is not null)
        {
            var level = Math.Max(localUserScore.Level, userScore.Level); // A level on the board never goes down.
            (localUserScore, userScore) = (localUserScore with { Level = level }, userScore with { Level = level });
        }

        OnReply(databaseReference.Child(userScore.UserID).SetValueAsync(userScore.ToDictionary()), request =>
        {
            if (request.IsCompletedSuccessfully)
                Log.Info($"zmolog IEAddUserScore Complete {userScore}");
        });
    }

    private void UpdateOwn(string child, object value)
    {
        if (isFirebaseInitialized)
            databaseReference.Child(UserID).UpdateChildAsync(child, value);
    }
}
