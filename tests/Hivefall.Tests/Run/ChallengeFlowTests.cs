/*
 * Plays challenge mode from the map into a node and back, and checks that a stage ends once and
 * leaves time, battle and backdrop as the map needs them. A test adds or picks a node, enters it,
 * and either lets PlayOn carry the game to a condition or presses things at awkward moments. Map
 * and Flow fetch the current singletons at each use, so they follow the game that was built last.
 */
namespace Hivefall.Tests.Run;

public class ChallengeFlowTests
{
    static WorldMapManager Map => WorldMapManager.instance;
    static ChallengeManager Flow => ChallengeManager.instance;

    [Theory]
    [InlineData(NodeType.NormalWave, 1)]
    [InlineData(NodeType.EliteWave, 1)]
    [InlineData(NodeType.Shop, 0)]
    [InlineData(NodeType.Encounter, 0)]
    [InlineData(NodeType.Campfire, 0)]
    public void Every_kind_of_node_leads_back_to_the_map_one_stage_further(NodeType kind, int waves)
    {
        using var game = TestGame.InChallenge();
        game.EnterNode(game.AddNextNode(kind));
        // The wave count doubles as a flag: 1 means that the node starts a battle, 0 that it opens
        // a screen over the challenge backdrop.
        Assert.Equal(waves == 1, BattleManager.instance.isPlaying);
        Assert.Equal(waves == 0, Flow.ChallengeBG.IsActive);

        PlayOn(game, until: () => Flow.worldMapBG.IsActive);
        game.Run(1);

        Assert.True(game.Shows("STAGE 2"));
        Assert.Equal(waves, EnemyBuffManager.instance.currentWave);
        Assert.Equal((false, 1f), (BattleManager.instance.isPlaying, Clock.TimeScale));
        Assert.Equal(1, Flow.ScrollCanvasGroup.Alpha);
    }

    [Theory]
    [InlineData(EnemyType.BloodWalker)]
    [InlineData(EnemyType.FlyLord)]
    [InlineData(EnemyType.SandWorm)]
    public void Every_boss_comes_once_in_its_wave_and_is_gone_with_it(EnemyType boss)
    {
        using var game = OnAMapWith(boss);
        var node = (WaveNode)game.AddNextNode(NodeType.BossWave);
        node.bossEnemies[0] = boss;
        game.EnterNode(node);
        var bosses = EnemyManager.instance.bossCharacters;

        PlayOn(game, until: () => bosses.Count > 0);
        Assert.Equal(boss, Assert.Single(bosses).enemyType);

        // Waiting also ends at a second boss, which would then still be in the list and fail the
        // check for an empty one.
        PlayOn(game, until: () => bosses.Count > 1 || Flow.worldMapBG.IsActive);
        game.Run(3);
        Assert.Empty(bosses);
        // The stage is counted from zero, so 1 means that one node is done, where the map shows
        // "STAGE 2".
        Assert.Equal(1, Map.currentStage);
    }

    [Fact]
    public void A_second_press_neither_enters_a_wave_twice_nor_changes_the_node()
    {
        using var game = TestGame.InChallenge();
        var node = Map.nextNodes[0];
        game.OpenNode(node);

        // The manager is called directly, so the repeated presses arrive even if the screen would
        // no longer offer the button.
        Map.MoveButton();
        Map.nextNodes[1].SelectNode();
        Map.MoveButton();
        game.Step(2);

        Assert.Equal(1, EnemyBuffManager.instance.currentWave);
        Assert.Same(node, Map.selectedNode);
    }

    [Fact]
    public void A_screen_ends_its_stage_once_however_often_it_is_closed()
    {
        using var game = TestGame.InChallenge();
        game.EnterNode(game.AddNextNode(NodeType.Shop));

        // Neither result is waited for, so the second close comes while the first may still be
        // under way.
        _ = Flow.CloseShop();
        _ = Flow.CloseShop();
        game.WaitForWorldMap();

        Assert.Equal(1, Map.currentStage);
        Assert.False(Flow.shopBG.IsActive);
    }

    [Fact]
    public void A_wave_entered_while_the_map_still_fades_in_is_not_covered_by_its_backdrop()
    {
        using var game = TestGame.InChallenge();
        // This guards the setup: once the fade is over, the test would prove nothing.
        Assert.True(Flow.ScrollCanvasGroup.Alpha < 1);

        Map.nextNodes[0].SelectNode();
        Map.MoveButton();
        game.Run(1);

        Assert.Equal(0, Flow.ScrollCanvasGroup.Alpha);
    }

    [Fact]
    public void The_pause_menu_on_the_map_does_not_start_the_battle()
    {
        using var game = TestGame.InChallenge();
        game.Click("PauseButton");
        Assert.Equal(0, Clock.TimeScale);

        game.Click("ResumeButton");
        Assert.Equal((false, 1f), (BattleManager.instance.isPlaying, Clock.TimeScale));
    }

    static TestGame OnAMapWith(EnemyType boss)
    {
        // The search has no upper limit and relies on some map having the boss. Each unsuitable
        // game is disposed before the next is built, and the caller disposes the one returned.
        for (var map = 0; ; map++)
        {
            var game = TestGame.InChallenge(map: map);
            if (MapManager.instance.GetBossEnemies().Contains(boss)) return game;
            game.Dispose();
        }
    }

    /// <summary>Stands still, too tough to die, and takes the first of whatever is offered.</summary>
    static void PlayOn(TestGame game, Func<bool> until)
    {
        string[] choices = ["RewardSelectButton", "TraitSelectButton", "ExitShopButton", "EndEncounter"];
        StatusManager.instance.AddStatus([new(StatusType.Hp, 1e6f)]);
        game.RunUntil(Done, seconds: 200);

        bool Done()
        {
            // The condition also acts: between battles each check clicks at most one choice, the
            // first in the array's order that is offered, and only then asks whether the goal is
            // reached.
            if (!BattleManager.instance.isPlaying && Array.Find(choices, game.Offers) is { } choice) game.Click(choice);
            return until();
        }
    }
}
