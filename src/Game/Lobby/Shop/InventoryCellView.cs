/*
 * Provides the views for the shop's list: a heading, a row of four tiles and an empty footer. Each
 * takes its content through SetData, which the footer leaves as the base's empty version, and the
 * row shares its data out among tiles that it creates once and then refills.
 */
using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Lobby.Shop;

/// <summary>Shows one entry of the shop's list.</summary>
public abstract class InventoryCellView : Widget
{
    public const float Width = 800;

    public virtual void SetData(InventoryScrollData data) { }
}

/// <summary>The heading over the owned or the locked items.</summary>
public sealed class InventoryCellViewHeader : InventoryCellView
{
    private readonly Widget goOwned = Heading("Owned", Icons.Check);
    private readonly Widget goClaim = Heading("Locked", Icons.Lock);

    public InventoryCellViewHeader() => this.Sized(Width, 48).With(goOwned, goClaim);

    public override void SetData(InventoryScrollData data)
    {
        // Any data other than a Claim header shows the Owned heading, so exactly one of the two is
        // visible.
        goClaim.Active = data is HeaderInventoryScrollData { type: InventoryHeaderType.Claim };
        goOwned.Active = !goClaim.Active;
    }

    private static Widget Heading(string caption, Picture icon) => Group(
        Icon(icon, 42).At(Anchor.Left, 14, -4),
        Label(TextStyle.Prose with { Size = 32, Heavy = true }, caption, 600).Aligned(TextAlign.Left).At(Anchor.Left, 66, -4));
}

/// <summary>A row of tiles.</summary>
public sealed class InventoryCellViewRow : InventoryCellView
{
    public const int Tiles = 4;

    private readonly InventoryCellViewElement[] cellViews;

    public InventoryCellViewRow(Action<InventoryScrollElementData> onPress)
    {
        // Spreads the tiles evenly about the middle: the step is (800 - 8) / 4 = 198, which gives
        // offsets of -297, -99, 99 and 297.
        cellViews = [.. Enumerable.Range(0, Tiles).Select(i =>
            new InventoryCellViewElement(onPress).CenteredAt(Anchor.Center, (i - (Tiles - 1) / 2f) * (Width - 8) / Tiles))];
        this.With(cellViews);
    }

    public override void SetData(InventoryScrollData data)
    {
        // Goes through all the tiles, not just the data: past the end a tile gets null and hides,
        // so a short row shows no leftovers.
        for (var i = 0; i < Tiles; i++)
            cellViews[i].RefreshData(((InventoryScrollRowData)data).cellDatas.ElementAtOrDefault(i));
    }
}

/// <summary>The gap under a part of the list.</summary>
public sealed class InventoryCellViewFooter : InventoryCellView;
