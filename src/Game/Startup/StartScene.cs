using MainGame.Lobby.Leaderboard;
using MainGame.Match.Revive;

namespace MainGame.Startup;

/// <summary>The first scene. It creates everything that lives for the whole run; each of those may rely on the ones before it.</summary>
public static class StartScene
{
    private static Template[] Services =>
    [
        Holding(() => new FirebaseService()),
    ];

    private static Template[] Managers =>
    [
        Holding(() => new AudioManager()),
        Holding(() => new SkinTextureMapper()),
        Holding(() => new SkinManager()),
        Holding(() => new PlayerDataManager()),
        Holding(() => new ScenesManager()),
        Holding(() => new QuestManager(QuestManager.Table)),
        Holding(() => new CoinManager()),
        Holding(() => new LeaderboardController()),
    ];

    private static Template[] Overlays =>
    [
        new(ToastLayout.Build),
        new(CloseScreenLayout.Build),
        new(ReviveLayout.Build),
    ];

    public static void Build(Node root)
    {
        var loader = root.Child("Loader");
        loader.Add(new DateTimePlayGame());
        loader.Add(new SingletonLoader(Services, Managers));
        loader.Add(new SingletonLoaderScript(Overlays));
    }

    private static Template Holding<T>(Func<T> create)
        where T : Component => new Template<T>(() => new Node(typeof(T).Name).Add(create()));
}
