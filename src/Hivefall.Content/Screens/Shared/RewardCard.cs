/*
 * Builds the panels on which rewards are offered, one variant for a level-up and one for the shop.
 * Both start from the same private build, which composes the parts and hands them to a
 * RewardPanel; each variant then adds its own colours, button and sounds. Followers and lamps read
 * the panel's state as it changes, so the wiring is done once. Shop cards can also share a fitter,
 * which sizes their pictures together.
 */
using Hivefall.Content.Localization;

namespace Hivefall.Content.Screens;

/// <summary>The card on which an item is offered: large for a level-up, with a price for the shop.</summary>
public static class RewardCard
{
    public const float LargeWidth = 460;
    public const float LargeHeight = 640;

    /// <summary>
    /// The size at which a shop card is built, and the floor to which the fitter returns when a
    /// list is long.
    /// </summary>
    const float SmallestPicture = 144;
    const float RowHeight = 40;

    public static RewardPanel ForLevelUp()
    {
        var card = Build(pictureSize: 232, Theme.LabelSize, out var price).Sized(LargeWidth, LargeHeight);
        // Hides the coin counter and the free badge together, since both stand in this row.
        price.Hidden();
        card.Having(LevelPips.For(card), OfferColors.For(card, OfferColors.ByWeapon));
        card.AsButton(card.RewardSelectButton).AddListener(() =>
        {
            if (!UIManager.instance.IsFading()) ScreenSounds.Play("CardPick");
        });
        return card;
    }

    public static RewardPanel ForShop()
    {
        var card = Build(SmallestPicture, Theme.BodySize, out var price).Padded(Theme.Gap).Spaced(12);
        var refusal = Theme.Label().InSize(Theme.BodySize).Tinted(Theme.Danger)
            .Aligned(Align.Center).Tall(60);
        refusal.Source = () => Words.Get(card.IsUpgrade ? "RunShop_PieceSold" : "RunShop_SlotTaken");
        // Price and refusal take turns: a piece that does not fit shows the refusal, but once sold
        // out it shows the price row again, whatever the loadout says.
        card.Having(refusal, Follower.Of(() => card.FitsLoadout || card.soldOutPanel.IsActive,
            fits => (price.IsActive, refusal.Owner.IsActive) = (fits, !fits)));

        card.Having(OfferColors.For(card, OfferColors.ByRarity), new Lamp(
            () => StatisticsManager.instance.HasEnoughCoin(card.cost),
            affordable => card.costText.Color = Color.Lerp(Theme.Danger, Theme.Gold, affordable)));
        // The cover is read when the listener runs, so "Buy" is heard only if the purchase has
        // shown it by then.
        card.AsButton(card.RewardPurchaseButton).AddListener(() =>
            ScreenSounds.Play(card.soldOutPanel.IsActive ? "Buy" : "Denied"));
        // Must come after AsButton, which adds its hover and press looks as further children; as
        // the last child, the cover lies over them and the refusal.
        card.soldOutPanel.SiblingIndex = card.Owner.Children.Count - 1;
        return card;
    }

    /// <summary>Lets the pictures of a row of shop cards take the room that their longest list leaves.</summary>
    public static Component PictureFitter(RewardPanel[] cards)
    {
        const int MostRows = 5;
        const int FewestRows = 2;
        return Follower.Of(LongestList, rows =>
        {
            // Each row short of five gives the picture 40 more: three rows make 144 + 40 * 2 =
            // 224. Two or fewer stop at 264, five or more at 144.
            var size = SmallestPicture + RowHeight * (MostRows - Math.Clamp(rows, FewestRows, MostRows));
            foreach (var card in cards) card.itemImage.Owner.Parent!.Get<ThemeSlot>()!.Resize(size);
        });

        int LongestList()
        {
            // The longest list decides for the whole row, so that its pictures stay equal in size;
            // with no cards it is 0.
            var rows = 0;
            foreach (var card in cards) rows = Math.Max(rows, card.statusList.Shown.Count);
            return rows;
        }
    }

    static RewardPanel Build(float pictureSize, int textSize, out SceneObject price)
    {
        var card = Theme.Card(
            Theme.Row(Theme.Slot(pictureSize).As(out var slot)).Aligned(Align.Center),
            Theme.Column(
                Theme.Heading().As(out var name),
                Theme.Label().InSize(textSize).Aligned(Align.Center).As(out var level)).Spaced(4),
            Theme.Divider(),
            Theme.Paragraph().InSize(textSize).Tinted(Theme.Bright).Aligned(Align.Center, Align.Center).Growing()
                .As(out var description),
            Theme.Well().Padded(Theme.SmallGap).Spaced(0).Aligned(vertical: Align.Center).Growing().Hidden()
                .As(out var rows),
            Theme.Row(
                    Theme.Counter("Icons/Common/Coin", Theme.Label().As(out var cost)).As(out var priced),
                    Theme.Badge(Theme.Label("Card_Free"), Theme.Good).As(out var free))
                .Aligned(Align.Center).As(out price),
            SoldOutCover().As(out var soldOut)).Grouped(out var fade);

        var panel = card.Owner.Add(new RewardPanel
        {
            canvasGroup = fade,
            panelImage = card.Frame,
            panelBGImage = card.Back,
            itemBG = slot.Back,
            itemImage = slot.Icon,
            itemFrame = slot.Frame,
            nameText = name,
            levelText = level,
            descriptionText = description,
            statusPanel = rows,
            statusLayout = rows,
            costText = cost.Tinted(Theme.Gold),
            costPanel = priced,
            freePanel = free,
            soldOutPanel = soldOut,
        });
        return panel.Having(new CardCaptions(panel));
    }

    static SceneObject SoldOutCover() => Theme.Cover(
        Theme.Icon("Icons/Common/Check", 64),
        Theme.Heading("Card_SoldOut").Tinted(Theme.Gold).Outlined()).Hidden().Owner;
}
