/*
 * Plays whole battles and runs with bots and compares what the game saved or shows with what was
 * counted on the way. Each test opens its own TestGame and disposes it, and the managers are
 * reached through static instances, so games must follow one another and never overlap. PlayUntil
 * drives a bot until a given battle time or the end of the game. The endings build on it: one
 * waits for death, one restarts through the menu, and one holds out until the clear.
 */
using Hivefall.Playtest.Bots;
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Playtest;

public sealed class BotPlayTests
{
    const float PlaySeconds = 20;
    const int DroppedCoins = 3;

    public enum Ending { Death, Restart, Clear }

    static BattleManager Battle => BattleManager.instance;
    static bool IsOver => UIManager.instance.IsGameOver;

    [Theory]
    [InlineData(Ending.Death)]
    [InlineData(Ending.Restart)]
    [InlineData(Ending.Clear)]
    public void The_saved_kills_time_and_coins_are_what_happened(Ending ending)
    {
        using var game = TestGame.InCampaign();
        // Keeps hold of this battle and its witness, because after a restart Battle gives a
        // different one while the saved record is about the first.
        var (battle, seen) = (Battle, Battle.Owner.Add(new Witness()));
        // Coins dropped on the player make sure that the check for collected coins has something
        // to find.
        ObjectManager.instance.DropCoin(PlayerCharacter.instance.Position, DroppedCoins);
        PlayUntil(new FairBot(game), PlaySeconds);

        switch (ending)
        {
            case Ending.Death: WaitForDeath(game); break;
            case Ending.Restart: Restart(game); break;
            case Ending.Clear: HoldOut(game); break;
        }

        var (kills, coins) = CampaignBattle.Saved();
        var record = SaveFiles.Read("Statistics")["Map0"]!["Difficulty0"]!;
        var seconds = (int)record["Characters"]!["Character0"]!["SurvivalTime"]!;
        Assert.True(seen.Kills > 0 && seen.Coins > 0);
        // Kills counted in LastKills may or may not be in the save, so the range allows for both.
        Assert.InRange(kills, seen.Kills, seen.Kills + seen.LastKills);
        Assert.Equal(seen.Coins, coins);
        // The save may be one frame behind the clock, and both are cut to whole seconds. A clock
        // just past 20 therefore admits 19 as well as 20.
        Assert.InRange(seconds, (int)(battle.currentTime - GameDriver.FrameTime), (int)battle.currentTime);
        Assert.Equal(ending == Ending.Clear ? 1 : 0, (int)record["ClearCount"]!);
    }

    [Fact]
    public void The_same_seed_gives_the_same_battle_whether_or_not_it_is_drawn()
    {
        var hash = Play(seed: 1, draws: false);

        Assert.Equal(hash, Play(seed: 1, draws: true));
        // Another seed must give another hash, or a hash that never changed would pass the check
        // above.
        Assert.NotEqual(hash, Play(seed: 2, draws: false));

        static string Play(int seed, bool draws)
        {
            using var game = TestGame.InCampaign(seed);
            var (bot, picture) = (new FairBot(game), new DrawList());
            while (Battle.currentTime < 2 * PlaySeconds && !IsOver)
            {
                bot.Act();
                if (draws) Engine.Draw(picture);
            }

            return StateHash.OfBattle();
        }
    }

    [Fact]
    public void A_run_s_wallet_is_its_coins_earned_less_its_coins_spent()
    {
        using var game = TestGame.InChallenge();
        var (bot, run) = (new RunBot(game), ChallengeManager.instance);
        var (earned, spent) = (0, 0);
        Toughen();

        foreach (var kind in (NodeType[])[NodeType.NormalWave, NodeType.Shop, NodeType.NormalWave])
        {
            game.WaitForWorldMap();
            // Replaces the offered nodes with the wanted kind, so the order wave, shop, wave does
            // not depend on the seed.
            WorldMapManager.instance.nextNodes.Clear();
            game.AddNextNode(kind);
            bot.PlayStage();
            game.WaitForWorldMap();

            if (kind == NodeType.Shop) spent += ShopManager.instance.shopPanels.Sum(Paid);
            else earned += run.lootManager.lootPanelList.Sum(Worth);
            Assert.Equal((earned - spent).Text(), WorldMapManager.instance.coinText.Value);
        }

        // The result panel shows the totals of a finished run, so the run is ended by dying in one
        // more wave.
        game.EnterWave();
        game.Die();
        var result = UIManager.instance.resultPanel;
        Assert.True(earned > 0 && spent > 0);
        Assert.Equal((earned.Text(), spent.Text()), (result.coinEarnedText.Value, result.coinUsedText.Value));

        // Only a card marked as sold out was bought, and the others cost nothing.
        static int Paid(RewardPanel card) => card.soldOutPanel.IsActive ? card.cost : 0;

        // A coin counts when it is picked up, and again as loot.
        static int Worth(LootPanel row) => row.SetQuantityText(1) * (row.GetLootName() == "Coin" ? 2 : 1);
    }

    static void PlayUntil(IdleBot bot, float time)
    {
        while (Battle.currentTime < time && !IsOver) bot.Act();
    }

    // So that the outcome does not hang on the balance.
    static void Toughen() => StatusManager.instance.AddStatus([new(StatusType.Hp, 1e6f)]);

    static void WaitForDeath(TestGame game)
    {
        // Lifts the movement keys, so that none held by the earlier bot keeps the character
        // walking.
        foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D]) game.Hold(key, down: false);
        // Without items the character stops fighting back, which lets the enemies end the battle
        // before its time is up.
        ItemManager.instance.Enabled = false;
        PlayUntil(new IdleBot(game), Battle.endTime);
    }

    static void Restart(TestGame game)
    {
        // Battle looks up the current instance at each call, so the old one is kept here to tell
        // when a new battle has replaced it.
        var first = Battle;
        game.Press(Key.Escape);
        game.Click("ReStartButton");
        game.Step();
        game.Press(Key.Space);
        game.RunUntil(() => Battle != first && Battle.isPlaying);
    }

    // The middle of the battle is hurried through on an empty field.
    static void HoldOut(TestGame game)
    {
        Toughen();
        var bot = new FairBot(game);
        while (Battle.currentTime < Battle.endTime - PlaySeconds)
        {
            // Long steps pass the time quickly while the battle runs. When it is halted they would
            // not move its clock, so the bot acts to get it going again.
            if (Battle.isPlaying) game.Step(frameTime: 0.1f);
            else bot.Act();
            game.TakeEnemiesOff();
        }

        // With no time limit, only the end of the game stops the bot, which here is the clear.
        PlayUntil(bot, float.PositiveInfinity);
    }
}
