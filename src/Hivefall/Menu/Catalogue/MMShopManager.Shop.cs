/*
 * Rolls the shop's offers and runs the windows shared by its panels. RefeshShop gives each panel a
 * new record from OfferRolls. A panel's purchase button then calls back with PurchaseConfirm or
 * PurchaseFail, and the purchase itself runs when the confirm button is pressed. The status rows
 * of all panels come from one pool here.
 */
namespace Hivefall.Menu;

// The shop: its offers, and the windows of a purchase. Nothing is ever charged.
public sealed partial class MMShopManager
{
    const int renewCost = 300;
    const long OfferCost = 0;

    public required Text renewCostText { get; init; }
    public required IReadOnlyList<MMShopPanel> mainShopPanels { get; init; }
    public required SceneObject purchaseBG { get; init; }
    public required SceneObject purchaseConfirmPanel { get; init; }
    public required SceneObject purchaseFailPanel { get; init; }
    public required Text purchaseConfirmCost { get; init; }
    public required Button purchaseConfirmButton { get; init; }
    public required ITemplate<MMStatusPanel> mMStatusSample { get; init; }

    /// <summary>
    /// Rows are cloned without a parent; the panel that pulls one attaches it, and detaches it
    /// before pushing it back.
    /// </summary>
    Pool<MMStatusPanel> mMStatusStack => field ??= new(() => mMStatusSample.Clone());

    public void InitShop()
    {
        renewCostText.Value = renewCost.Text();
        purchaseBG.IsActive = purchaseConfirmPanel.IsActive = purchaseFailPanel.IsActive = false;
    }

    /// <summary>
    /// Replaces every offer at once, bought or not.
    /// </summary>
    public void RefeshShop()
    {
        foreach (var panel in mainShopPanels)
        {
            var offer = RollOffer();
            panel.InitShopPanel(offer.Picture, offer, OfferCost);
        }
    }

    public void PurchaseConfirm(Action purchaseEvent, long cost)
    {
        purchaseFailPanel.IsActive = false;
        purchaseBG.IsActive = purchaseConfirmPanel.IsActive = true;
        purchaseConfirmCost.Value = cost.Text();
        // The button is shared by all offers. Without this, a press would also run the purchases
        // of offers that were opened earlier and not taken.
        purchaseConfirmButton.RemoveListeners();
        purchaseConfirmButton.AddListener(purchaseEvent);
    }

    /// <summary>
    /// Also called from a running purchase, so it takes down the confirm window before showing the
    /// failure.
    /// </summary>
    public void PurchaseFail()
    {
        purchaseConfirmPanel.IsActive = false;
        purchaseBG.IsActive = purchaseFailPanel.IsActive = true;
    }

    public MMStatusPanel PullStatusPanel() => mMStatusStack.Pull();

    public void PushStatusPanel(MMStatusPanel row) => mMStatusStack.Push(row);

    // Three offers in seven are materials.
    ItemRecord RollOffer() => Dice.Rules.Int(0, 7) switch
    {
        0 => OfferRolls.Of((Equipment)Dice.Rules.Pick(weaponList)),
        1 => OfferRolls.Of((Equipment)Dice.Rules.Pick(equipmentList)),
        2 => OfferRolls.Of((Tool)Dice.Rules.Pick(toolList)),
        6 => OfferRolls.Of(Dice.Rules.Pick(traitList)),
        _ => OfferRolls.Of(Dice.Rules.Pick(materialList)),
    };
}
