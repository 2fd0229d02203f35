namespace MainGame.Match;

/// <summary>Where online play is demanded, stops its scene for good at the first lost connection and offers the way to the menu.</summary>
public sealed class NetworkChecking(Widget Panel, AnimatedButton button) : Component
{
    private const float SecondsBetweenTests = 1;

    /// <summary>The watchdog of the current scene; the loading scene and every map have one.</summary>
    public static NetworkChecking Instance => InstanceOf<NetworkChecking>.Value!;

    public bool internetStatus { get; private set; } = true;

    public bool GetInternetStatus() => internetStatus;

    public void BackToMenu()
    {
        ReviveManager.Instance.Refuse(); // An open offer would follow into the menu, slow it, and then pull the player out of it.
        ScenesManager.Instance.LoadMenu();
    }

    protected override void OnCreate()
    {
        if (InstanceOf<NetworkChecking>.Value is null)
            InstanceOf<NetworkChecking>.Value = this;
        else
            Node.Destroy();
    }

    protected override void Start()
    {
        button.onClick += BackToMenu;
        if (PlayerDataManager.Instance.forceOnline)
            StartRoutine(WatchConnection());
    }

    private IEnumerable<Wait> WatchConnection()
    {
        while (ToolUtils.IsInternetAvailable())
            yield return Wait.Seconds(SecondsBetweenTests);
        AudioManager.Instance.PauseMusic();
        internetStatus = false;
        Panel.Active = true;
    }
}
