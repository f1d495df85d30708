/*
 * Drives a challenge run from node to node by clicking through its screens. PlayUntilDeath repeats
 * PlayStage, which waits for the world map, moves to the most appealing next node and hands over
 * to Shop, Fight or ClickThrough according to its type. A stage has to end on the world map or at
 * game over, because the next one begins by waiting for the map. A wave or a choice screen that
 * never ends raises a TimeoutException.
 */
using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Bots;

/// <summary>Clicks through a run's nodes, traits, purchases and encounters; the fair bot fights its waves.</summary>
public sealed class RunBot(GameDriver game)
{
    const float PatienceSeconds = 60;
    const float Weary = 0.6f;
    const int WorthAShopVisit = 20;

    static ChallengeManager Run => ChallengeManager.instance;

    public void PlayUntilDeath()
    {
        while (!UIManager.instance.IsGameOver) PlayStage();
    }

    /// <summary>From the world map through one node, and back unless the character dies.</summary>
    public void PlayStage()
    {
        game.RunUntil(() => IsOpen(Run.worldMapCanvasGroup), PatienceSeconds);
        var node = WorldMapManager.instance.nextNodes.MaxBy(Appeal)!;
        game.ClickOn(node, nameof(Node.SelectNode), 0);
        game.Click(nameof(WorldMapManager.MoveButton));

        switch (node.nodeType)
        {
            case NodeType.Shop: Shop(); break;
            case NodeType.Encounter or NodeType.Campfire:
                ClickThrough<EncounterButton>(Run.encounterCanvasGroup);
                break;
            default: Fight(); break;
        }
    }

    /// <summary>
    /// A screen that is null, not live or still fading in does not count as open.
    /// </summary>
    static bool IsOpen(CanvasGroup screen) => screen is { Owner.IsLive: true, Alpha: >= 1 };

    /// <summary>
    /// A campfire or shop whose condition fails drops to the last arm: at 70 of 100 health a
    /// campfire scores 1, below an encounter.
    /// </summary>
    static int Appeal(NodeChild node) => node.nodeType switch
    {
        NodeType.Campfire when StatusManager.instance.currentHp < Weary * StatusManager.instance.maxHp => 5,
        NodeType.Shop when StatisticsManager.instance.currentCoin >= WorthAShopVisit => 4,
        NodeType.NormalWave => 3,
        NodeType.Encounter => 2,
        _ => 1,
    };

    void Fight()
    {
        game.RunUntil(() => BattleManager.instance.isPlaying);
        var fighter = new FairBot(game);
        // Unscaled time runs on even when game time is slowed or stopped, so a stuck wave still
        // reaches the limit. A battle of 300 seconds gets 360.
        var giveUpAt = Clock.UnscaledTime + BattleManager.instance.endTime + PatienceSeconds;
        while (!Run.ChallengeBG.IsActive && !UIManager.instance.IsGameOver)
        {
            fighter.Act();
            if (Clock.UnscaledTime > giveUpAt) throw new TimeoutException("The wave does not end.");
        }

        if (!UIManager.instance.IsGameOver) ClickThrough<TraitPanel>(Run.traitCanvasGroup);
    }

    // Whatever the coins reach, from left to right.
    void Shop()
    {
        game.RunUntil(() => IsOpen(Run.shopCanvasGroup));
        game.Run(seconds: 1);
        // The list is fixed before the first click, so purchases cannot disturb the loop.
        foreach (var card in Run.shopBG.All<RewardPanel>().Where(card => card.Owner.IsLive).ToList())
        {
            // Asked anew for each card, because purchases use up coins: with 30 coins and prices
            // of 20, 15 and 10, it takes the first and the third.
            if (StatisticsManager.instance.HasEnoughCoin(card.cost))
                game.ClickOn(card, nameof(RewardPanel.RewardPurchaseButton), 0);
        }

        game.Click(nameof(ShopManager.ExitShopButton));
    }

    /// <summary>Takes a screen's first choice, page after page, until the map is back.</summary>
    void ClickThrough<TChoice>(CanvasGroup screen) where TChoice : Component
    {
        // Counts the seconds run here, half a second a round, and gives up once they exceed 60.
        for (var waited = 0f; !Run.worldMapBG.IsActive; waited += 0.5f)
        {
            if (waited > PatienceSeconds) throw new TimeoutException($"{screen.Owner} does not lead back to the map.");

            game.Run(seconds: 0.5f);
            var offered = ScreenSurvey.Controls();
            // Keeps only those controls of the choices that the survey also reports. While there
            // are none, the loop just waits another round.
            var controls = screen.Owner.All<TChoice>().SelectMany(choice => choice.Owner.All<Control>())
                .SelectMany(control => offered.Where(each => each.Component == control)).ToList();
            if (controls.Count > 0) game.Click(controls[0].Point);
        }
    }
}
