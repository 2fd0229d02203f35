using System.Text.Json.Serialization;

namespace MainGame.Progress;

/// <summary>The player's level and trophies, as they are saved. Every operation that changes them saves at once.</summary>
public sealed class PlayerData : IJsonOnDeserialized
{
    // The gold and the two indexes only keep their places in the stored record.
    public int TotalGold;
    public int Level = 1;
    public int ReqExp = GameData.ReqExp[1];
    public int Exp;
    public int SkinIndex;
    public int OpenedIndex;
    public int Trophy;

    public void SetTrophy(int trophy)
    {
        Trophy = trophy;
        Save();
    }

    public void AddTrophy(int amount) => SetTrophy(int.CreateSaturating(Math.Max((long)Trophy + amount, 0)));

    /// <summary>Takes a level in the form of <see cref="GetLevelDouble"/>.</summary>
    public void SetLevel(double amount)
    {
        var level = double.IsNaN(amount) ? 1 : Math.Clamp(amount, 1, Math.BitDecrement(GameData.MaxLevel + 1));
        EnterLevel((int)level);
        Exp = (int)((level - Level) * ReqExp);
        Save();
    }

    /// <summary>Returns whether a level was gained: one at the most, and what is left over is dropped.</summary>
    public bool IncreaseEXP(int exp)
    {
        var gainsLevel = (long)Exp + exp >= ReqExp && Level < GameData.MaxLevel;
        if (gainsLevel)
            EnterLevel(Level + 1);
        Exp = gainsLevel ? 0 : WithinLevel((long)Exp + exp);
        Save();
        return gainsLevel;
    }

    /// <summary>The level with its progress as a fraction: half-way through level 3 is 3.5.</summary>
    public double GetLevelDouble() => Level + (double)Exp / ReqExp;

    public void PrintPlayerData()
    {
        Log.Info($"DebugData Total Gold : {TotalGold}");
        Log.Info($"DebugData Level : {Level}");
        Log.Info($"DebugData ReqExp : {ReqExp}");
        Log.Info($"DebugData Exp : {Exp}");
        Log.Info($"DebugData SkinIndex : {SkinIndex}");
        Log.Info($"DebugData OpenedIndex : {OpenedIndex}");
        Log.Info($"DebugData Trophy : {Trophy}");
    }

    /// <summary>A save may have been edited, and the tables end at the top level.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        EnterLevel(Math.Clamp(Level, 1, GameData.MaxLevel));
        Exp = WithinLevel(Exp);
    }

    private static void Save() => PlayerDataManager.Instance.SavePlayerData();

    private void EnterLevel(int level) => (Level, ReqExp) = (level, GameData.ReqExp[level]);

    private int WithinLevel(long exp) => (int)Math.Clamp(exp, 0, ReqExp - 1);
}
