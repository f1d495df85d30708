/*
 * Builds the shop page, with a layer over it for looking at a worn piece and selling it.
 * ShopManager receives the cards, icons, texts and dialogs, while the buttons call back into it
 * through Shop. A click on a worn icon goes to its SelectItemIcon; the sell button goes to the
 * info panel, and the dialog asks before the sale. Names and rarity are read from the piece in the
 * info panel, so they need no update of their own.
 */
using Hivefall.Content.Localization;

namespace Hivefall.Content.Screens.Run;

/// <summary>The run's shop: the worn pieces, the offers, and the player's statuses.</summary>
public static class ShopScreen
{
    const float CardWidth = 406;
    const string Coin = "Icons/Common/Coin";

    /// <summary>
    /// The handlers reach the manager through this at the moment of a click, because it is created
    /// only at the end of Build.
    /// </summary>
    static ShopManager Shop => ShopManager.instance;

    public static (ShopManager Manager, CanvasGroup Panel) Build()
    {
        // One array serves the row, the picture fitter and the manager, so all three work on the
        // same cards.
        var cards = Enumerable.Range(0, OfferRow.MostCards)
            .Select(_ => RewardCard.ForShop().Wide(CardWidth)).ToArray();
        // Slot 0 is Helmet, slot 1 the next value of ItemType, and so on. The worn kinds must
        // therefore follow Helmet without a gap, and the manager gets the icons in that order.
        var icons = Enumerable.Range(0, ItemTypes.SlotCount).Select(slot => WornIcon(ItemType.Helmet + slot)).ToArray();
        var info = PieceInfo();

        var reroll = Theme.Button("RunShop_Reroll", () => Shop.RerollButton()).Rerolling(() => Shop.CanAffordReroll);
        // The button carries both a free-reroll text, hidden at first, and a price. The manager
        // gets hold of each, so it can show the one that applies.
        reroll.Having(
            Theme.Label().Tinted(Theme.Good).As(out var freeRerolls).Hidden(),
            Theme.Row(Theme.Icon(Coin, Theme.SmallIcon), Theme.Label().Tinted(Theme.Gold).As(out var rerollCost))
                .Spaced(Theme.SmallGap).As(out var rerollPrice));

        Theme.Page("Shop", "Pictures/ShopBackdrop",
            Theme.TitleBar("RunShop_Title", back: null,
                Theme.Counter(Coin, Theme.Label().Tinted(Theme.Gold).As(out var coins)),
                reroll,
                Theme.PrimaryButton("RunShop_Leave", () => Shop.ExitShopButton())),
            Theme.Row(
                Theme.Panel(Theme.Label("RunShop_Worn")).With(icons)
                    .Aligned(Align.Center, Align.Center).Spaced(Theme.SmallGap).Padded(Theme.Gap + Theme.SmallGap),
                Theme.Row(cards).Aligned(vertical: Align.Stretch).Growing().With(RewardCard.PictureFitter(cards)))
                .Aligned(vertical: Align.Stretch).Growing(),
            RunParts.StatusSummary(out var statuses))
            .Having(Theme.Layer("PieceInfo",
                Theme.ClickAway(() => Shop.OnBGClick()),
                info,
                SaleDialog(out var confirm).As(out var saleDialog).Hidden()).As(out var infoLayer).Hidden())
            .Grouped(out var panel).Hidden();

        return (new SceneObject("ShopManager").Add(new ShopManager
        {
            coinText = coins,
            shopPanels = cards,
            currentStatusLayout = statuses,
            rewardStatusSample = StatusRow.Template,
            rerollText = freeRerolls,
            rerollCostPanel = rerollPrice,
            rerollCostText = rerollCost,
            equipmentIcons = icons,
            EquipmentInfoBG = infoLayer,
            EquipmentInfoPanel = info,
            sellConfirmBG = saleDialog,
            sellConfirmButton = confirm,
        }), panel);
    }

    static ShopEquipmentIcon WornIcon(ItemType kind)
    {
        var slot = Theme.Slot(88);
        var icon = slot.Owner.Add(new ShopEquipmentIcon { itemImage = slot.Icon });
        // The empty look depends on the icon's item, so the icon component has to exist first. A
        // null item means that nothing is worn in this slot.
        slot.Having(VacantLook.Build(slot.Icon, kind, () => icon.item is null));
        slot.AsButton(icon.SelectItemIcon);
        return icon;
    }

    static ShopEquipmentPanel PieceInfo()
    {
        var card = Theme.Card(
            Theme.Row(
                Theme.Slot(128).As(out var slot),
                Theme.Column(Theme.Heading().Aligned(Align.Start).As(out var name), Theme.Caption().As(out var rarity))
                    .Spaced(0).Growing()),
            Theme.Well().As(out var rows)).Wide(520).Grouped(out var group);

        // The price text is created here, but gets its place only with the row added at the end.
        var info = card.Owner.Add(new ShopEquipmentPanel
        {
            canvasGroup = group,
            panelImage = card.Frame,
            panelBGImage = card.Back,
            itemBG = slot.Back,
            itemImage = slot.Icon,
            itemFrame = slot.Frame,
            costText = Theme.Label().Tinted(Theme.Gold).As(out var price),
            statusLayout = rows,
        });
        name.Source = () => ItemWords.Name(info.item);
        rarity.Source = () => ItemWords.RarityOf(info.item);
        // This row comes last because its button needs info.SellButton, and info exists only once
        // it has been added to the card.
        return info.Having(Theme.Row(
            Theme.Counter(Coin, price), Theme.DangerButton("RunShop_Sell", info.SellButton).Growing()));
    }

    /// <summary>
    /// The confirm button is passed out so that the manager can attach the sale to it.
    /// </summary>
    static SceneObject SaleDialog(out Button confirm) =>
        Theme.Dialog("ConfirmSale", "RunShop_SellTitle",
            Theme.Paragraph("RunShop_SellWarning").Aligned(Align.Center).Wide(600),
            Theme.Spacer(0),
            Theme.Row(
                Theme.Button("RunShop_Keep", () => Shop.CancelSell()).Growing(),
                Theme.DangerButton("RunShop_Sell", ConfirmSale).Growing().As(out confirm)));

    // The sale itself is a listener, which the shop adds when it asks.
    static void ConfirmSale()
    {
        // Both answers call CancelSell; only this one adds the sound of a sale.
        Shop.CancelSell();
        ScreenSounds.Play("Sell");
    }
}
