/*
 * Shows one offer and passes its purchase to the shop and the inventory. InitShopPanel returns the
 * old status rows to the shop's pool and then builds new ones: primary sockets, the secondary
 * heading, public sockets, and blanks for the free ones. PurchaseTryButton checks coins and room
 * before opening the confirm window, and PurchaseItem runs once that is confirmed.
 */
namespace Hivefall.Menu;

/// <summary>One offer of the challenge menu's shop. It can be bought any number of times.</summary>
public sealed class MMShopPanel : Component
{
    readonly List<MMStatusPanel> statusList = [];
    long cost;

    public required Image icon { get; init; }
    public required Text nameText { get; init; }
    public required Text subText { get; init; }
    public required SceneObject statusPanel { get; init; }
    public required SceneObject statusLayout { get; init; }
    public required Text primaryText { get; init; }
    public required Text secondaryText { get; init; }
    public required Text descriptionText { get; init; }
    public required Text costText { get; init; }
    public ItemRecord? itemJson { get; private set; }

    static MMShopManager Shop => MMShopManager.instance;

    public void InitShopPanel(Sprite iconImage, ItemRecord itemJson, long cost)
    {
        // Comes before any row is pulled, so the old rows can be used again and the layout holds
        // none of them when the heading is placed.
        ReturnRows();
        (this.itemJson, this.cost) = (itemJson, cost);
        icon.Sprite = iconImage;
        nameText.Value = itemJson.Type;
        // Records without a rarity, such as materials and tools, leave this blank.
        subText.Value = itemJson.Json["Rare"].AsInt()?.Text() ?? "";
        costText.Value = cost.Text();

        primaryText.Owner.IsActive = itemJson.Primary is not null;
        secondaryText.Owner.IsActive = itemJson.Secondary is not null;
        statusPanel.IsActive = itemJson.Primary is not null || itemJson.Secondary is not null;
        descriptionText.Owner.IsActive = !statusPanel.IsActive;

        AddRows(itemJson.BaseSockets);
        if (itemJson.Secondary is not { } secondary) return;

        // Rows are added at the end, so moving the heading to the end now puts it after the
        // primary rows and before the public ones.
        secondaryText.Owner.SiblingIndex = statusLayout.Children.Count - 1;
        AddRows(itemJson.PublicSockets);
        // Fills up to the cap of the rarity: with a cap of 3 and one public socket, two empty rows
        // follow.
        for (var i = secondary.Count; i < Rarity.PublicSocketCap(itemJson.Rare); i++)
            AddRow(Shop.GetEmptySprite(), "Empty");
    }

    public void PurchaseTryButton()
    {
        if (itemJson is null) return;

        if (UserDataManager.instance.GetCurrentCoin() < cost || !MMInventoryManager.instance.HasRoomFor(itemJson))
            Shop.PurchaseFail();
        else
            Shop.PurchaseConfirm(PurchaseItem, cost);
    }

    public void PurchaseItem()
    {
        // The inventory gets a copy, so later upgrades leave the offer as it is and it can be
        // bought again. Adding can still fail after the earlier check, and then the failure window
        // opens.
        if (itemJson is null || !MMInventoryManager.instance.AddItem(itemJson.Copy())) Shop.PurchaseFail();
    }

    void ReturnRows()
    {
        for (var i = statusList.Count - 1; i >= 0; i--)
        {
            // Detached before it goes back, since another panel may pull the same row next.
            statusList[i].Owner.SetParent(null);
            Shop.PushStatusPanel(statusList[i]);
        }

        statusList.Clear();
    }

    void AddRows(IEnumerable<RecordSocket> sockets)
    {
        foreach (var socket in sockets) AddRow(Shop.GetStatusSprite(socket.Type), "+" + socket.Value.Text());
    }

    void AddRow(Sprite picture, string value)
    {
        var row = Shop.PullStatusPanel();
        row.InitStatusPanel(picture, value);
        row.Owner.SetParent(statusLayout);
        row.Owner.IsActive = true;
        statusList.Add(row);
    }
}
