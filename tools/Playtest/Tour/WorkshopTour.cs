/*
 * Walks through the shop, the showcase and the bench twice. The first walk buys nothing and shows
 * them as a new player finds them. The second fills the inventory first, because the refused
 * purchase, the drags and the upgrade all depend on that stock.
 */
namespace Hivefall.Playtest.Tour;

/// <summary>The challenge menu's shop, showcase and bench: empty, and then well stocked.</summary>
public sealed class WorkshopTour() : TourArea("workshop")
{
    static MMInventoryManager Inventory => MMInventoryManager.instance;
    static IReadOnlyList<MMShopPanel> Offers => MMShopManager.instance.mainShopPanels;

    protected override void Fresh(Tourist game)
    {
        game.OpenWorkshop();
        game.Look("shop");
        game.Click("PurchaseTryButton");
        game.Look("confirm");
        game.Click("CancelPurchase");
        game.Click("OpenShowcase");
        game.Look("showcase");
        game.Click("OpenBench");
        game.Look("bench");
    }

    protected override void WellPlayed(Tourist game)
    {
        game.OpenWorkshop();
        FindLegendaryPiece();
        game.Buy(0);
        // Every round draws new offers and buys those that fit, whatever their category, until
        // Equipment is full. The filter runs lazily, so HasRoomFor is asked right before each
        // purchase and counts the ones just made.
        while (Inventory.GetLastIndex(ItemCategory.Equipment) < MMInventoryManager.inventorySize)
        {
            MMShopManager.instance.RefeshShop();
            foreach (var offer in Offers.Where(offer => Inventory.HasRoomFor(offer.itemJson!))) offer.PurchaseItem();
        }

        // The loop has replaced the offers, so an Equipment piece must be brought to the front
        // again, now that there is no room for it.
        FindLegendaryPiece();
        game.Look("shop");
        game.Click("PurchaseTryButton");
        game.Look("refusal");
        game.Click("CancelPurchase");
        VisitShowcase(game);
        VisitBench(game);
    }

    // It has the most rows, in the shop and on the bench.
    static void FindLegendaryPiece()
    {
        while (Offers[0].itemJson is not { Category: ItemCategory.Equipment, Rare: 3 })
            MMShopManager.instance.RefeshShop();
    }

    static void VisitShowcase(Tourist game)
    {
        game.Click("OpenShowcase");
        game.Run(1);
        game.DragRecord(ItemCategory.Weapon, 1, Inventory.equippedWeapon.Owner);
        game.DragRecord(ItemCategory.Trait, 0, Inventory.equippedTraitList[1].Owner);
        game.DragRecord(ItemCategory.Equipment, 3, Inventory.equippedEquipment.Owner);
        game.Look("showcase");

        game.ShowCategory(ItemCategory.Trait);
        // The button stays down while Look waits and inspects, which keeps the dragged record in
        // view; the release has to come after it, at the same point.
        InputQueue.Send(new InputEvent(InputKind.MouseDown, Inventory.Grid[2].Position));
        game.PointAt(Screen.Center + new Vector2(180, 0));
        game.Look("drag");
        InputQueue.Send(new InputEvent(InputKind.MouseUp, Screen.Center + new Vector2(180, 0)));
    }

    static void VisitBench(Tourist game)
    {
        game.Click("OpenBench");
        game.Run(1);
        game.DragRecord(ItemCategory.Equipment, 0, Inventory.upgradeItem);
        game.Look("bench-item");

        game.ShowCategory(ItemCategory.Material);
        // Takes the material with the highest Id; an empty cell yields null and loses to any Id.
        // The grid must already show materials.
        game.Drag(Inventory.Grid.MaxBy(cell => cell.itemJson?.Id)!.Position, Inventory.materialItem.Position);
        game.Click("EnchantButton");
        game.Click("UpgradeButton");
        game.Look("bench-worked");

        // The trait goes into the same slot, so the equipment has to leave it first.
        game.Click("RemoveUpgradeItem");
        game.DragRecord(ItemCategory.Trait, 1, Inventory.upgradeItem);
        game.DragRecord(ItemCategory.Trait, 2, Inventory.materialItem);
        game.Look("bench-trait");
    }
}
