/*
 * Builds the shop: a row of offer cards, the renew button and the two windows of a purchase, all
 * handed to an MMShopManager. A buy press goes to the offer's own attempt and then to Ask, which
 * puts the record into the confirm window. Confirming and cancelling both reset the shop through
 * InitShop; the purchase itself hangs on the confirm button as a listener.
 */
using Hivefall.Content.Art;
using Hivefall.Content.Templates.Items;

namespace Hivefall.Content.Screens.Menu;

/// <summary>The workshop's row of offers, and the windows of a purchase.</summary>
static class ShopPanel
{
    const int Offers = 5;
    const string Coin = "Icons/Common/Coin";

    static MMShopManager Shop => MMShopManager.instance;

    public static SceneObject Build(out MMShopManager manager)
    {
        // The parts named here are filled from two sides: Ask sets the slot and the name, while
        // the price and the button go to the manager.
        var confirm = Theme.Window("PurchaseConfirm", "Workshop_Confirm",
            Theme.Row(
                Theme.Slot(120).As(out var slot),
                Theme.Label().Growing().As(out var name),
                Theme.Counter(Coin, Theme.Label().Tinted(Theme.Gold).As(out var price))).Wide(640),
            Theme.Spacer(0),
            Theme.Row(
                Theme.Button("Menu_Cancel", CancelPurchase).Growing(),
                Theme.PrimaryButton("Workshop_Buy", ConfirmPurchase).Growing().As(out var confirmButton)));
        // Closing a refusal is the same reset as cancelling, and the sound is tied to the showing,
        // so it needs no call from the manager.
        var refusal = Theme.Window("PurchaseFail", "Workshop_Refused",
            Theme.Paragraph("Workshop_RefusedText").Aligned(Align.Center).Wide(700),
            Theme.Spacer(0),
            Theme.Button("Workshop_Close", CancelPurchase),
            new WhenShown(() => ScreenSounds.Play("Denied")));

        // The renewal has a list price, but is never charged.
        var listPrice = Theme.Label().Tinted(Theme.Muted)
            .Having(Theme.Divider().Tinted(Theme.Danger).Anchored(new Anchor(Align.Stretch, Align.Center), -6));
        // The purchase layer and the two windows inside it are each hidden on their own, so
        // showing one takes both the layer and the window. Every card gets the same Ask, since
        // there is one confirm window for all offers.
        manager = new MMShopManager
        {
            randomPublicStatusList = ItemTables.PublicStatuses,
            errorSprite = Theme.Empty,
            socketSprite = Sprites.Get("Icons/Common/Plus"),
            statusSprites = ItemTables.StatusIcons,
            renewCostText = listPrice,
            mainShopPanels = [.. Enumerable.Range(0, Offers).Select(place => OfferCard.Build(place, Ask))],
            purchaseBG = Theme.Layer("Purchase", Theme.Scrim(), confirm.Hidden(), refusal.Hidden()).Hidden(),
            purchaseConfirmPanel = confirm,
            purchaseFailPanel = refusal,
            purchaseConfirmCost = price,
            purchaseConfirmButton = confirmButton,
            mMStatusSample = Template.Of(OfferCard.SocketRow),
        };

        // The button carries the struck-out price and the word for free side by side, after a
        // coin.
        var renew = Theme.Button("Workshop_Renew", () => Shop.RefeshShop()).WithIcon("Icons/Common/Reroll")
            .Having(Theme.Spacer(Theme.SmallGap), Theme.Icon(Coin, Theme.SmallIcon), listPrice,
                Theme.Label("Workshop_Free").Tinted(Theme.Gold))
            .Sounding("Reroll");
        return Theme.Column(
            Theme.Row([.. manager.mainShopPanels.Select(offer => offer.Owner)])
                .Aligned(vertical: Align.Stretch).Growing(),
            Theme.Row(renew).Aligned(Align.Center)).Named("Shop");

        // Runs at each buy press, even when the refusal is what opens; the confirm window is then
        // filled but not seen. The cost is not set here.
        void Ask(ItemRecord record)
        {
            slot.Tinted(WorkshopParts.ColorOf(record)).Icon.Sprite = record.Picture;
            name.Rekey(record.TextKey("_Name"));
        }
    }

    static void CancelPurchase() => Shop.InitShop();

    // The purchase itself is the button's listener, which runs after this.
    static void ConfirmPurchase()
    {
        // Runs before the button's listener, so whatever the listener needs about the purchase has
        // to outlast InitShop.
        Shop.InitShop();
        ScreenSounds.Play("Buy");
    }
}
