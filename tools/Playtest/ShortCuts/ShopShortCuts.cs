using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.ShortCuts;

/// <summary>Short cuts to the offers and pieces of a run's shop.</summary>
public static class ShopShortCuts
{
    /// <summary>Rerolls the shop, with coins given for it, until a card that is not sold out suits.</summary>
    public static RewardPanel FindOffer(this GameDriver game, Func<RewardPanel, bool> suits)
    {
        const int MostRerolls = 200;
        var shop = ShopManager.instance;
        for (var i = 0; i < MostRerolls; i++)
        {
            if (shop.shopPanels.FirstOrDefault(card => !card.soldOutPanel.IsActive && suits(card)) is { } found)
                return found;

            StatisticsManager.instance.EarnCoin(ShopManager.baseRerollCost);
            game.Click(nameof(shop.RerollButton));
            game.Run(0.7f);
        }

        throw new TimeoutException("The shop never made the offer.");
    }

    public static void Buy(this GameDriver game, RewardPanel card) =>
        game.ClickOn(card, nameof(card.RewardPurchaseButton), 0);

    /// <summary>Buys a piece for an empty slot.</summary>
    public static Equipment BuyNewPiece(this GameDriver game)
    {
        var card = game.FindOffer(card =>
            card.item is not Weapon && !ItemManager.instance.IsEquipmentTypeUsing(card.item!.itemType));
        game.Buy(card);
        return (Equipment)card.item!;
    }

    /// <summary>Opens the shop's panel of a worn piece.</summary>
    public static void Inspect(this GameDriver game, Equipment piece)
    {
        var icon = ShopManager.instance.equipmentIcons.Single(icon => icon.item == piece);
        game.ClickOn(icon, nameof(icon.SelectItemIcon), 0);
        game.Run(0.5f);
    }
}
