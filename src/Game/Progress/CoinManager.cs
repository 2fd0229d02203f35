namespace MainGame.Progress;

/// <summary>The player's wallet. Every change is announced and saved, and coins earned or spent count for the daily quests.</summary>
public sealed class CoinManager : Singleton<CoinManager>
{
    public event Action<int>? OnTotalCoinChanged;

    public int TotalCoin
    {
        get;
        private set
        {
            field = value;
            OnTotalCoinChanged?.Invoke(value);
        }
    }

    public void PlusCoin(int amount)
    {
        TotalCoin = int.CreateSaturating((long)TotalCoin + amount);
        QuestManager.Instance.DoQuest(QuestType.CollectNGold, amount);
        Save();
    }

    /// <summary>Pays, or changes nothing and returns false when there are too few coins.</summary>
    public bool SubtractCoin(int amount)
    {
        if (TotalCoin < amount)
            return false;
        TotalCoin -= amount;
        QuestManager.Instance.DoQuest(QuestType.SpendNGold, amount);
        Save();
        return true;
    }

    /// <summary>Replaces the total without counting for any quest.</summary>
    public void SetCoin(int amount)
    {
        TotalCoin = amount;
        Save();
    }

    protected override void Initial() => TotalCoin = Math.Max(Prefs.GetInt(KeyGame.TOTAL_COIN), 0);

    private void Save() => Prefs.SetInt(KeyGame.TOTAL_COIN, TotalCoin);
}
