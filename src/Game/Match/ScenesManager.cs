namespace MainGame.Match;

/// <summary>Directs a match: counts its rounds, has their maps chosen and changes the scenes.</summary>
public sealed class ScenesManager : Singleton<ScenesManager>
{
    public const string Menu = "Menu";
    public const string Loading = "LoadingScreen";
    public const string KnockOut = "KnockOut";
    public const string GameFinish = "GameFinish";

    private int chosenScene;
    private Routine? delayedChange;

    /// <summary>The build index of the map of this round, or of the round just played.</summary>
    public static int sceneToLoad
    {
        get => Instance.chosenScene;
        set => Instance.chosenScene = value;
    }

    /// <summary>The map behind <see cref="sceneToLoad"/>; none before the first match.</summary>
    public static Map? CurrentMap => Maps.OfScene(sceneToLoad);

    public int currentRound { get; set; } = Round.First;

    private static PlayerDataManager Players => PlayerDataManager.Instance;

    /// <summary>The latch: while one change to the knock-out or the end scene is waiting, no other is taken.</summary>
    private bool test => delayedChange is { IsRunning: true };

    /// <summary>Starts a match.</summary>
    public void Load1stPhase()
    {
        Players.RestartGame();
        delayedChange?.Stop();
        BeginRound(Round.First);
        LoadScenePlay(SceneManager.Scene(Loading));
    }

    /// <summary>Goes on to the next round's map; after the final there is none.</summary>
    public void LoadNextLevel(float timeDelay)
    {
        if (currentRound == Round.Final)
            return;
        Players.ResetRank();
        if (currentRound == Round.First)
            PlayerPrefX.SetBool(KeyGame.IS_COMPLETE_GUIDE, true);
        var nextRound = currentRound + 1;
        this.DelayFunction(
            () =>
            {
                BeginRound(nextRound);
                LoadScenePlay(SceneManager.Scene(sceneToLoad));
            },
            timeDelay);
    }

    public void LoadTransitScreenWait(float timeDelay) => ChangeSceneAfter(timeDelay, KnockOut);

    public void LoadTransitScreen() => LoadTransitScreenWait(0);

    public void LoadEnding(float time) => ChangeSceneAfter(time, GameFinish);

    public void LoadMenu()
    {
        delayedChange?.Stop();
        SceneManager.Load(SceneManager.Scene(Menu));
        Players.RestartGame();
    }

    public string GetName() => SceneManager.ActiveScene.Name;

    public SceneType GetSceneType() => GetName() switch
    {
        _ when Players.MapLists.Any(list => list.Contains(SceneManager.ActiveScene.BuildIndex)) => SceneType.Ingame,
        Menu => SceneType.Menu,
        Loading => SceneType.Loading,
        KnockOut => SceneType.KnockOut,
        _ => SceneType.Ending,
    };

    private static void LoadScenePlay(SceneDefinition scene) => SceneManager.LoadAsync(scene).Completed += () =>
    {
        QuestManager.Instance.DoQuest(QuestType.PlayNRound, 1);
        QuestManager.Instance.DoQuestWithUniqueMission(QuestType.PlayNDifferentMap, $"{sceneToLoad}");
    };

    private void BeginRound(int round)
    {
        currentRound = round;
        sceneToLoad = new MapRotation(Players.MapLists).Next(round);
        LogLoadLevel();
    }

    private void LogLoadLevel() => GameEventTracker.LogGamePlay(round: 0, SceneManager.Scene(sceneToLoad).Name, $"round{currentRound}");

    private void ChangeSceneAfter(float seconds, string sceneName)
    {
        if (!test)
            delayedChange = this.DelayFunction(() => SceneManager.LoadAsync(SceneManager.Scene(sceneName)), seconds);
    }
}
