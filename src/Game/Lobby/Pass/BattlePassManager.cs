/*
 * Holds the season of the pass and tells its listeners when it changes. On creation it takes up
 * the saved season, or makes a new one when the month has turned or nothing usable is saved, and
 * then counts down to the season's end, where it loads again. Experience and claims change the
 * season in place, and both go through Save, which writes the preferences and raises
 * OnBattlePassChanged. Only the state of the rewards and the experience are saved; the definitions
 * come from the table and are matched by id.
 */
using MainGame.Lobby.Prizes;
using MainGame.Lobby.Shop;

namespace MainGame.Lobby.Pass;

/// <summary>Runs the monthly pass while the menu shows: its experience, its rewards and the turn of the season.</summary>
/// <param name="definitions">The rewards of both tracks, each track in tier order.</param>
public sealed class BattlePassManager(IReadOnlyList<BattlePassItemData> definitions) : Component
{
    private static readonly DateOnly SeasonZero = new(2022, 10, 1);

    private readonly BattlePassItemData[] listFreeData = [.. definitions.Where(data => data.type == BattlePassType.Free)];
    private readonly BattlePassItemData[] listVipData = [.. definitions.Where(data => data.type == BattlePassType.Vip)];
    /// <summary>
    /// An empty season until OnCreate loads one, so the getters need no null check.
    /// </summary>
    private BattlePass currentBattlePass = new([], []);

    public event Action<BattlePass>? OnBattlePassChanged;

    public event Action<TimeSpan>? OnRemainTimeTick;

    public event Action? OnExpChanged;

    public static IReadOnlyList<BattlePassItemData> Table => Content.Json<BattlePassItemData[]>("tables/battle-pass.json");

    /// <summary>The time to the season's end, as last ticked.</summary>
    public TimeSpan remainTimeSpan { get; private set; }

    public BattlePass GetCurrentBattlePass() => currentBattlePass;

    public int GetCurrentExp() => currentBattlePass.currentExp;

    public int GetCurrentLevel() => currentBattlePass.currentLevel;

    /// <summary>
    /// This is -1 until the first tier is reached at 20 experience, so check it before using it as
    /// an index.
    /// </summary>
    public int GetCurrentLevelIndex() => GetCurrentLevel() - 1;

    /// <summary>
    /// Counts whole months from October 2022, which is season 0. January 2023 gives 1 * 12 + 1 - 10
    /// = 3.
    /// </summary>
    public int GetCurrentSeason() => (Time.LocalNow.Year - SeasonZero.Year) * 12 + Time.LocalNow.Month - SeasonZero.Month;

    public bool HasItemNoClaim() => currentBattlePass.Items.Any(item => item.CanBeClaimed);

    public bool IsLastReward() => GetCurrentLevel() >= currentBattlePass.listItemFree.Count;

    public BattlePassItem? GetBattlePassItem(BattlePassType battlePassType, string id) =>
        currentBattlePass.Items.FirstOrDefault(item => item.data.type == battlePassType && item.data.id == id);

    /// <summary>
    /// With 60 experience the thresholds are 50 and 90, which gives 10 out of 40. Below the first
    /// tier the lower threshold is 0. From 1800 on both thresholds are the same and the second
    /// result is 0.
    /// </summary>
    public void GetElapseProgress(out int currentExpInLevel, out int nextExpRequireLevel)
    {
        var (prev, next) = BattlePassHelpers.GetCurrentLevelProgress(GetCurrentExp());
        (currentExpInLevel, nextExpRequireLevel) = (GetCurrentExp() - prev, next - prev);
    }

    public float GetCurrentLevelProgressRatio()
    {
        GetElapseProgress(out var gained, out var needed);
        // Past the last tier nothing more is needed, so the bar shows full and the division by
        // zero is avoided.
        return needed == 0 ? 1 : Scalar.Clamp01((float)gained / needed);
    }

    public void RefreshBattlePass() => OnBattlePassChanged?.Invoke(currentBattlePass);

    public void IncreaseExp(int expAmount)
    {
        currentBattlePass.currentExp += expAmount;
        // The experience is raised first, so the level is the new one: going from 40 to 60 lifts
        // it from 1 to 2 and makes tier 2 ready on both tracks. The |= only sets the mark, so a
        // reward that is ready stays ready.
        foreach (var (data, status) in currentBattlePass.Items)
            status.isReadyToClaim |= data.tier <= GetCurrentLevel();
        // Save raises OnBattlePassChanged, so its listeners hear of the change before those of
        // OnExpChanged.
        Save();
        OnExpChanged?.Invoke();
    }

    /// <summary>Grants a reward that is ready and not yet claimed. The callback also gets the look that was given, if any.</summary>
    public void ClaimBattlePassItem(BattlePassType battlePassType, string id, Action<BattlePassItem, InventoryDataItem?> onClaimSuccess)
    {
        // An unknown id, or a reward that is not ready or already claimed, ends here without the
        // callback.
        if (GetBattlePassItem(battlePassType, id) is not { CanBeClaimed: true } item)
            return;
        // The claim is marked and saved before the reward is granted, so a repeated call, even
        // from a listener that Save wakes, cannot grant it twice.
        item.status.isClaimed = true;
        Save();
        // RewardItem runs as the argument is worked out, so coins are already added when the
        // callback starts.
        onClaimSuccess(item, RewardItem(item.data));
        GameEventTracker.LogBattlePassItemClaim(item.data.rewardType.ToString(), battlePassType.ToString(), item.data.tier);
    }

    protected override void OnCreate() => LoadListBattlePass();

    /// <summary>
    /// The join keeps the saved order and drops a status whose id is no longer in the table, as
    /// well as a null entry. A reward that is new to the table does not appear until a fresh season
    /// is made.
    /// </summary>
    private static List<BattlePassItem> StillDefined(List<BattlePassItemStatus> saved, BattlePassItemData[] track) =>
        [.. saved.Join(track, status => status?.id, data => data.id, (status, data) => new BattlePassItem(data, status))];

    private static InventoryDataItem? RewardItem(BattlePassItemData data)
    {
        if (data.LookType is { } type)
            return LookPrizes.RewardItem(type, data.rarity);
        CoinManager.Instance.PlusCoin(data.rewardAmount);
        return null;
    }

    private void LoadListBattlePass()
    {
        // The date is checked first, so a save from a past season is not read. Both branches raise
        // OnBattlePassChanged: this one directly, the other through Save.
        if (!BattlePassHelpers.IsNewMonth() && ReadSave() is { } saved)
        {
            currentBattlePass = saved;
            RefreshBattlePass();
        }
        else
        {
            currentBattlePass = new BattlePass(Array.ConvertAll(listFreeData, Unclaimed), Array.ConvertAll(listVipData, Unclaimed));
            Save();
            BattlePassHelpers.SaveLastDatePrefs();
        }

        // The countdown reads the time that remains, so a new season must have stored its end date
        // before this.
        StartRoutine(CountDownToNextSeason());

        static BattlePassItem Unclaimed(BattlePassItemData data) => new(data);
    }

    /// <summary>The saved season without the rewards that have left the table; null when that leaves none.</summary>
    private BattlePass? ReadSave()
    {
        // A missing save becomes an empty one, which yields no rewards and so null, and the caller
        // starts a new season.
        var save = Prefs.GetRecord<BattlePassSave>(KeyGame.BATTLE_PASS_SAVE) ?? new BattlePassSave();
        var season = new BattlePass(StillDefined(save.listStatusFree, listFreeData), StillDefined(save.listStatusVip, listVipData));
        return season.Items.Any() ? season with { currentExp = save.currentExp } : null;
    }

    private void Save()
    {
        Prefs.SetRecord(KeyGame.BATTLE_PASS_SAVE, new BattlePassSave
        {
            listStatusFree = [.. currentBattlePass.listItemFree.Select(item => item.status)],
            listStatusVip = [.. currentBattlePass.listItemVip.Select(item => item.status)],
            currentExp = GetCurrentExp(),
        });
        RefreshBattlePass();
    }

    private IEnumerable<Wait> CountDownToNextSeason()
    {
        foreach (var second in ResetMoment.CountDown(BattlePassHelpers.RemainingTime(), Tick))
            yield return second;
        // Loading starts the next countdown, so the season also turns while the menu stays open.
        LoadListBattlePass();
    }

    private void Tick(TimeSpan remaining)
    {
        // Stored before the event, so a listener that reads the property finds the value it was
        // just sent.
        remainTimeSpan = remaining;
        OnRemainTimeTick?.Invoke(remaining);
    }
}
