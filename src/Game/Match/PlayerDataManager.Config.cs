namespace MainGame.Match;

// The game's remote values. They are read anew at every menu, so they never change under a match.
public sealed partial class PlayerDataManager
{
    public bool forceOnline { get; set; }
    public bool showName { get; set; }
    public bool enableRotateCamera { get; set; }
    public bool enableCloseScreen { get; set; }
    public long leaderboardPeriod { get; set; }
    public bool autoTransitScene { get; set; }
    public bool enableSpinnerReward { get; set; }
    public int eventId { get; set; }
    public string sNewVersion { get; set; } = "";
    public UPDATE_MODE updateMode { get; set; }

    /// <summary>The leaderboard's season as yyyymm: the month in which this run began, unless a setting names another.</summary>
    public long rankingMonth { get; } = PlatformSettings.Current.RankingMonth ?? Time.UtcNow.Year * 100 + Time.UtcNow.Month;

    /// <summary>Whether the player may turn the camera in a round: the settings switch once it has been touched, else the remote default.</summary>
    public bool CanRotateCamera => PlayerPrefX.GetBool(KeyGame.CAN_ROTATE_CAMERA, enableRotateCamera);

    public IReadOnlyList<int> listSceneRound1 { get; set; } = [];
    public IReadOnlyList<int> listSceneRound2 { get; set; } = [];
    public IReadOnlyList<int> listSceneRound3 { get; set; } = [];

    /// <summary>The build indexes of the maps that each round may take.</summary>
    public IReadOnlyList<int>[] MapLists => [listSceneRound1, listSceneRound2, listSceneRound3];

    public void UpdateConfigData()
    {
        var remote = RemoteConfig.Current;
        forceOnline = remote.GetBool("force_online");
        showName = remote.GetBool("show_name");
        enableRotateCamera = remote.GetBool("rotate_cam_default");
        enableCloseScreen = remote.GetBool("enable_close_screen");
        leaderboardPeriod = remote.GetLong("leaderboard_period");
        autoTransitScene = remote.GetBool("auto_transit_scene");
        enableSpinnerReward = remote.GetBool("enable_spinner_reward");
        eventId = (int)remote.GetLong("event_id");
        listSceneRound1 = ReadMapList(remote, "list_enable_map1", round: 1);
        listSceneRound2 = ReadMapList(remote, "list_enable_map2", round: 2);
        listSceneRound3 = ReadMapList(remote, "list_enable_map3", round: 3);
        sNewVersion = remote.GetString("new_version");
        updateMode = remote.GetLong("update_mode") switch
        {
            1 => UPDATE_MODE.SoftUpdate,
            2 => UPDATE_MODE.ForceUpdate,
            _ => UPDATE_MODE.Disable,
        };
    }

    /// <summary>The remote list; if none of it can be played, the shipped one; failing that too, whatever maps the build has.</summary>
    private static List<int> ReadMapList(RemoteConfig remote, string key, int round)
    {
        int[] built = [.. SceneManager.All.Select(scene => scene.BuildIndex)];
        int[][] candidates = [Indexes(remote.GetString(key)), Indexes(remote.GetDefault(key)), built];
        return candidates.Select(list => list.Where(IsPlayable).ToList()).FirstOrDefault(list => list.Count > 0, []);

        static int[] Indexes(string text) => ToolUtils.SplitStringToArrayInt(text, ',');

        bool IsPlayable(int index) => built.Contains(index) && Maps.OfScene(index) is { } map && map.CanSeat(round);
    }
}
