using MainGame.Lobby.Shop;

namespace MainGame.Lobby.Pass;

/// <summary>The two tracks of the pass; both are open to every player.</summary>
public enum BattlePassType
{
    Free,
    Vip,
}

/// <summary>What a tier gives: a look of one kind, or coins.</summary>
public enum BattlePassRewardType
{
    DinoSkin,
    DragonSkin,
    BirdSkin,
    Horn,
    HornSkin,
    Face,
    Emoji,
    Coin,
}

/// <summary>A reward's definition, from the pass table.</summary>
public sealed record BattlePassItemData(
    BattlePassType type, int tier, string id, BattlePassRewardType rewardType, InventoryItemRarelity rarity, int rewardAmount)
{
    /// <summary>The kind of look that is given; none for coins.</summary>
    public InventoryItemType? LookType => rewardType switch
    {
        BattlePassRewardType.DinoSkin => InventoryItemType.DinoSkin,
        BattlePassRewardType.DragonSkin => InventoryItemType.DragonSkin,
        BattlePassRewardType.BirdSkin => InventoryItemType.BirdSkin,
        BattlePassRewardType.Horn => InventoryItemType.Horn,
        BattlePassRewardType.HornSkin => InventoryItemType.HornSkin,
        BattlePassRewardType.Face => InventoryItemType.Face,
        BattlePassRewardType.Emoji => InventoryItemType.Emoji,
        _ => null,
    };
}

/// <summary>The saved state of one reward.</summary>
public sealed class BattlePassItemStatus
{
    public string id = "";
    public bool isReadyToClaim;
    public bool isClaimed;
}

/// <summary>The season, as it is saved.</summary>
public sealed class BattlePassSave
{
    public List<BattlePassItemStatus> listStatusFree = [];
    public List<BattlePassItemStatus> listStatusVip = [];
    public int currentExp;
}

/// <summary>One reward of this season.</summary>
public sealed record BattlePassItem(BattlePassItemData data, BattlePassItemStatus status)
{
    public BattlePassItem(BattlePassItemData data)
        : this(data, new BattlePassItemStatus { id = data.id }) { }

    public bool CanBeClaimed => status is { isReadyToClaim: true, isClaimed: false };
}

/// <summary>One month's season of the pass.</summary>
public sealed record BattlePass(IReadOnlyList<BattlePassItem> listItemFree, IReadOnlyList<BattlePassItem> listItemVip)
{
    public int currentExp { get; set; }

    /// <summary>The number of tiers reached.</summary>
    public int currentLevel => BattlePassHelpers.LevelExpRequires.Count(threshold => currentExp >= threshold);

    public IEnumerable<BattlePassItem> Items => listItemFree.Concat(listItemVip);
}
