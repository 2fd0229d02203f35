namespace MainGame.Match.Ending;

/// <summary>Celebrates each level that the rewards of a match have brought, and pays for it.</summary>
public sealed class LevelUpPanel : Component
{
    private readonly Queue<int> unpaidLevels = [];

    public event Action? Closed;

    public required Popup LevelUpPan { get; init; }
    public required Label txtLevelUp { get; init; }
    public required Label txtLevelUpGoldReward { get; init; }
    public required Label txtLevelUpExpReward { get; init; }
    public required AnimatedButton LoadMenuBtn { get; init; }
    public required AnimatedButton OkBtn { get; init; }

    private static PlayerData Player => PlayerDataManager.Instance.PlayerData;

    public void AddExperience(int amount)
    {
        if (Player.IncreaseEXP(amount))
            unpaidLevels.Enqueue(Player.Level);
    }

    /// <summary>Opens for every level gained since it last did, one after the other.</summary>
    public void ShowGainedLevels() => StartRoutine(OpenInTurn());

    /// <summary>For a player who leaves before the panel has opened.</summary>
    public void PayUnseenLevels()
    {
        while (unpaidLevels.TryDequeue(out var level))
            Pay(level);
    }

    protected override void OnCreate()
    {
        LoadMenuBtn.onClick += Close;
        OkBtn.onClick += Close;
    }

    /// <summary>The experience paid here can bring a further level, which gets no panel of its own.</summary>
    private static (int Gold, int Exp) Pay(int level)
    {
        var (gold, exp) = (GameData.GoldLevelReward[level - 1], GameData.ExpLevelReward[level - 1]);
        CoinManager.Instance.PlusCoin(gold);
        Player.IncreaseEXP(exp);
        return (gold, exp);
    }

    private IEnumerable<Wait> OpenInTurn()
    {
        while (unpaidLevels.Count > 0)
        {
            if (!LevelUpPan.Node.Active)
                Open(unpaidLevels.Dequeue());
            yield return Wait.NextFrame;
        }
    }

    private void Open(int level)
    {
        AudioManager.Instance.PlaySoundFX(SoundFX.LevelUp);
        LevelUpPan.Node.Active = true;
        var (gold, exp) = Pay(level);
        txtLevelUp.Format("{0}", level);
        txtLevelUpGoldReward.Format("+{0}", gold);
        txtLevelUpExpReward.Format("+{0}", exp);
    }

    private void Close()
    {
        Closed?.Invoke();
        LevelUpPan._Close();
    }
}
