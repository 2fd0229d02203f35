namespace MainGame.Lobby.Shop;

// What the shop, the badges and the rewards ask of the catalogue. None of it needs the shop to be open.
public sealed partial class InventoryScrollerController
{
    /// <summary>The items of one tab in catalogue order; only bodies depend on the model.</summary>
    public static (List<InventoryDataItem> Owned, List<InventoryDataItem> Locked) GetListItem(InventoryTab tab, CharacterModelType model) =>
        Split(Catalogue.Items[ItemKind.Of(tab, model).Type]);

    public static (List<InventoryDataItem> Owned, List<InventoryDataItem> Locked) GetListAllItemByRarelity(
        IReadOnlyList<InventoryTab> tabs, IReadOnlyList<CharacterModelType> models, InventoryItemRarelity rarelity) =>
        Split(ItemKind.All
            .Where(kind => kind.IsIn(tabs, models))
            .SelectMany(kind => Catalogue.Items[kind.Type])
            .Where(item => item.rarelity == rarelity));

    private static (List<InventoryDataItem> Owned, List<InventoryDataItem> Locked) Split(IEnumerable<InventoryDataItem> items)
    {
        var byOwnership = items.ToLookup(Catalogue.IsOwned);
        return ([.. byOwnership[true]], [.. byOwnership[false]]);
    }
}
