/*
 * Presents a worn piece and carries out its sale. InitPanel must run first, since it stores the
 * piece and the price that SellItem later uses. SellButton sells nothing itself: it hands SellItem
 * to ShopManager, which runs it once the player confirms.
 */
namespace Hivefall.Run;

/// <summary>Shows a worn piece with its statuses and what the shop would pay for it.</summary>
public sealed class ShopEquipmentPanel : Component
{
    /// <summary>
    /// Set by InitPanel and paid out by SellItem, so the player gets the sum that was shown.
    /// </summary>
    int resellPrice;

    public required CanvasGroup canvasGroup { get; init; }
    public required Image panelImage { get; init; }
    public required Image panelBGImage { get; init; }
    public required Image itemBG { get; init; }
    public required Image itemImage { get; init; }
    public required Image itemFrame { get; init; }
    public required Text costText { get; init; }
    public required SceneObject statusLayout { get; init; }

    public Equipment? item { get; private set; }

    public StatusRows statusList => field ??= new StatusRows(statusLayout);

    public Color itemUniqueColor
    {
        get => itemFrame.Color;
        set => Rarity.Paint(value, itemBG, itemFrame, panelImage, panelBGImage);
    }

    public void InitPanel(Equipment item)
    {
        this.item = item;
        itemImage.Sprite = item.itemImage;
        statusList.Show(item.Sockets.Select(socket => (socket.type, socket.value, 0f)));

        var sale = new EventShopSellItem
        {
            percentage = ShopManager.baseSellDiscount,
            resellPrice = item.totalUpgradeCost,
        };
        // Handlers can change the sale through the ref, so the price is read back only after they
        // have run.
        EventManager.instance.OnShopSellItemCallbacks(ref sale);
        resellPrice = sale.resellPrice;
        costText.Value = resellPrice.Text();

        // For an unknown rarity the panel keeps the colours it had.
        if (Rarity.IsKnown(item.itemRare)) itemUniqueColor = Rarity.ColorOf(item.itemRare);
    }

    public void SellButton() => ShopManager.instance.SellButton(SellItem);

    public void SellItem()
    {
        // Comes first, so that a piece no longer in use is neither removed nor paid for.
        if (!ItemManager.instance.IsItemUsing(item)) return;

        ItemManager.instance.RemoveItem(item);
        StatisticsManager.instance.EarnCoin(resellPrice);
    }
}
