namespace MainGame.Looks;

/// <summary>One thing to wear or show: a face, a body, a pair of horns or an emoji.</summary>
public record LookItem(string Id, string Name, InventoryItemRarelity Rarity)
{
    /// <summary>The drawing in a folder of the art that is named after this item.</summary>
    internal Picture Art(string folder) => Picture.Art($"{folder}/{Name.ToLowerInvariant().Replace(' ', '-')}");
}

/// <summary>A body, by its colours and the motif that is printed on it.</summary>
/// <param name="Coat">From the top of the head down to the feet.</param>
/// <param name="Trim">Of plates, wings, feathers and horns, from root to tip.</param>
public sealed record BodyItem(
    string Id, string Name, InventoryItemRarelity Rarity, string[] Coat, string Motif, string Marks, string Belly, string[] Trim)
    : LookItem(Id, Name, Rarity);

/// <summary>Every look of the game, in the order of the shop. Horns take their colours from the dragon's bodies.</summary>
public sealed record LookTable(
    LookItem[] Faces, BodyItem[] DinoBodies, BodyItem[] DragonBodies, BodyItem[] BirdBodies, BodyItem[] TeamBodies, LookItem[] Horns,
    LookItem[] Emojis)
{
    public static readonly LookTable Shipped = Content.Json<LookTable>("looks.json");
}
