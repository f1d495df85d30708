/*
 * Builds a card for one shop offer, and the socket row that the shop and the record details share.
 * The MMShopPanel holds the parts that the shop fills in, while a Follower on its itemJson calls
 * Dress for what depends on the record: name, colors, amount and which text block is seen. A press
 * on the buy button runs the panel's own attempt first and then tells the caller which record it
 * was about.
 */
namespace Hivefall.Content.Screens.Menu;

/// <summary>One offer of the workshop's shop.</summary>
static class OfferCard
{
    /// <param name="chosen">Hears of the record whose buy button was pressed.</param>
    public static MMShopPanel Build(int place, Action<ItemRecord> chosen)
    {
        var (slot, name, amount) = (Theme.Slot(160), Theme.Heading(), Theme.Label().Outlined());
        var rows = Theme.Well(
            Theme.Caption("Workshop_BaseSockets").As(out var primary),
            Theme.Caption("Workshop_PublicSockets").Tall(40).As(out var secondary))
            .Spaced(0).Aligned(vertical: Align.Center);
        // One well serves as both statusPanel and statusLayout, so hiding the panel hides the
        // layout with it.
        var offer = new MMShopPanel
        {
            icon = slot.Icon,
            nameText = Theme.Caption().Translated("Workshop_Type"),
            subText = Theme.Caption().Translated("ItemRarity"),
            statusPanel = rows,
            statusLayout = rows,
            primaryText = primary,
            secondaryText = secondary,
            descriptionText = Theme.Paragraph().Tinted(Theme.Bright).Aligned(Align.Center, Align.Center),
            costText = Theme.Label().Tinted(Theme.Gold),
        };

        var card = Theme.Card(
            Theme.Row(slot.Having(amount.Anchored(Anchor.BottomRight, new Insets(12, 6)))).Aligned(Align.Center),
            Theme.Column(
                name.Tall(48),
                Theme.Row(offer.subText, offer.nameText).Spaced(Theme.SmallGap).Aligned(Align.Center)).Spaced(0),
            Theme.Column(rows.Growing(), Theme.Well(offer.descriptionText.Growing()).Growing().As(out var blurb))
                .Growing(),
            Theme.Row(
                Theme.Icon("Icons/Common/Coin", 40),
                offer.costText,
                Theme.PrimaryButton("Workshop_Buy", offer.PurchaseTryButton).Growing().As(out var buy)));
        // The record is read at the press, because a renewed shop puts another one into the same
        // card. The offer has to hold a record by then.
        buy.AddListener(() => chosen(offer.itemJson!));
        return card.Growing().Entering(place)
            .Having(Follower.Of(() => offer.itemJson!, Dress))
            .Owner.Add(offer);

        void Dress(ItemRecord record)
        {
            name.Rekey(record.TextKey("_Name"));
            offer.descriptionText.Mention(record.TextKey("_Description"));
            // The description takes the place of the socket rows, so exactly one of the two is
            // seen. The rows' state is read only here and must be set before the card is dressed.
            blurb.IsActive = !rows.IsActive;
            // An amount of 5 reads "x5"; zero leaves the text empty.
            amount.Value = record.Amount > 0 ? "x" + record.Amount.Text() : "";
            offer.subText.Color = WorkshopParts.ColorOf(record);
            slot.Tinted(WorkshopParts.ColorOf(record));
            // Rarity 0 takes the color given for no record, so the card stays neutral while its
            // slot and rarity text still use the record's own.
            card.Tinted(WorkshopParts.ColorOf(record.Rare > 0 ? record : null)).Back.Alpha = 0.5f;

            // Below a certain rarity an item has no such sockets.
            secondary.Owner.IsActive = Rarity.PublicSocketCap(record.Rare) > 0;
        }
    }

    /// <summary>
    /// Name and figure are both made from the icon, so setting the status sprite also decides the
    /// wording beside it. The value is a parameter of the translated Workshop_Socket text.
    /// </summary>
    public static MMStatusPanel SocketRow()
    {
        var icon = Theme.Icon();
        return Theme.StatRow(icon, StatusRow.NameOf(icon), StatusRow.Figure(icon, out var value)).Spaced(Theme.SmallGap)
            .Add(new MMStatusPanel { statusImage = icon, valueText = value.Translated("Workshop_Socket") });
    }
}
