namespace Hivefall.Playtest.Driving;

// Short cuts, for tests and pictures, to the screens between a run's waves.
public partial class GameDriver
{
    /// <summary>Enters a shop, an encounter or a campfire, and lets its screen come to rest.</summary>
    public void Visit(NodeType kind)
    {
        EnterNode(AddNextNode(kind));
        Run(1);
    }

    public void EnterWave()
    {
        EnterNode(AddNextNode(NodeType.NormalWave));
        RunUntil(() => BattleManager.instance.isPlaying);
    }

    /// <summary>Ends the wave as won, without waiting for its time.</summary>
    public void CutWaveShort()
    {
        _ = ChallengeManager.instance.BattleEnd();
        Step();
    }

    /// <summary>Waits out the loot, until every trait card has come in.</summary>
    public void WaitForTraits()
    {
        RunUntil(() => ChallengeManager.instance.traitBG.IsActive, seconds: 20);
        Run(1);
    }

    /// <summary>Rerolls the shop, with coins given for it, until a card that is not sold out suits.</summary>
    public RewardPanel FindOffer(Func<RewardPanel, bool> suits)
    {
        const int MostRerolls = 200;
        var shop = ShopManager.instance;
        for (var i = 0; i < MostRerolls; i++)
        {
            if (shop.shopPanels.FirstOrDefault(card => !card.soldOutPanel.IsActive && suits(card)) is { } found)
                return found;

            StatisticsManager.instance.EarnCoin(ShopManager.baseRerollCost);
            Click(nameof(shop.RerollButton));
            Run(0.7f);
        }

        throw new TimeoutException("The shop never made the offer.");
    }

    public void Buy(RewardPanel card) => ClickOn(card, nameof(card.RewardPurchaseButton), 0);

    /// <summary>Buys a piece for an empty slot.</summary>
    public Equipment BuyNewPiece()
    {
        var card = FindOffer(card =>
            card.item is not Weapon && !ItemManager.instance.IsEquipmentTypeUsing(card.item!.itemType));
        Buy(card);
        return (Equipment)card.item!;
    }

    /// <summary>Opens the shop's panel of a worn piece.</summary>
    public void Inspect(Equipment piece)
    {
        var icon = ShopManager.instance.equipmentIcons.Single(icon => icon.item == piece);
        ClickOn(icon, nameof(icon.SelectItemIcon), 0);
        Run(0.5f);
    }
}
