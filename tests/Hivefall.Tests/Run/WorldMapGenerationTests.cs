/*
 * Checks the random map against rules that must hold for every roll. The links, the contents of a
 * stage, the layout and the enemies of a wave are each tested over many samples or at the fullest
 * case. Stage patterns are rolled without a game, while the other tests need one running for its
 * managers. A failure may therefore depend on the roll and not show again at once.
 */
using Hivefall.Content.Screens.Run;

namespace Hivefall.Tests.Run;

public class WorldMapGenerationTests
{
    static WorldMapManager Map => WorldMapManager.instance;

    [Fact]
    public void Over_a_thousand_maps_every_node_is_reached_and_leads_on_and_no_links_cross()
    {
        using var game = TestGame.InChallenge();
        for (var i = 0; i < 1000; i++)
        {
            // Each round builds a map of its own beside the game's and destroys it at the end, so
            // that a thousand of them don't pile up.
            var (map, panel) = WorldMapScreen.Build(Scenery.Of(0));
            Scene.Add(map.Owner);
            map.InitWorldMap();

            Assert.Equal(11, map.stages.Count);
            // Pairs each stage with the one after it; the last has no partner, so its missing
            // links aren't checked.
            foreach (var (stage, next) in map.stages.Zip(map.stages.Skip(1)))
            {
                Assert.All(stage.nodes, node => Assert.NotEmpty(node.GetOutputs()));

                // Read from the top down, links that never cross never step back up.
                var targets = stage.nodes.SelectMany(node => node.GetOutputs()).ToList();
                // Distinct keeps the order of first appearance, so this proves that each node of
                // the next stage is reached, and in order. It isn't enough alone: targets 0, 1, 0
                // pass here but fail the sorted check below, because the last link steps back up.
                Assert.Equal(next.nodes, targets.Distinct());
                Assert.Equal(targets.OrderBy(node => node.GetIndex()), targets);
            }

            map.Owner.Destroy();
            panel.Owner.Destroy();
        }
    }

    /// <summary>
    /// Each row gives stage numbers, the fewest and most nodes, a kind that must be there or null,
    /// and the full set of kinds. The kinds are written in enum order, since they are compared with
    /// a sorted list.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, 2, 3, null, new[] { NodeType.NormalWave })]
    [InlineData(new[] { 4, 14 }, 2, 3, null, new[] { NodeType.EliteWave })]
    [InlineData(new[] { 9, 29 }, 2, 2, NodeType.BossWave, new[] { NodeType.EliteWave, NodeType.BossWave })]
    [InlineData(new[] { 2, 5, 10, 15 }, 1, 3, NodeType.Shop,
        new[] { NodeType.Shop, NodeType.Encounter, NodeType.Campfire })]
    [InlineData(new[] { 3, 6, 8, 11, 12 }, 2, 5, null,
        new[] { NodeType.NormalWave, NodeType.EliteWave, NodeType.Encounter, NodeType.Campfire })]
    public void A_stage_holds_what_its_number_says(
        int[] stages, int fewest, int most, NodeType? always, NodeType[] kinds)
    {
        foreach (var stage in stages)
        {
            var columns = Enumerable.Range(0, 500)
                .Select(_ => StagePattern.Roll(stage).FindAll(kind => kind != NodeType.Empty)).ToList();

            // Both limits must really occur within the 500 rolls, not merely be respected.
            Assert.Equal((fewest, most), (columns.Min(column => column.Count), columns.Max(column => column.Count)));
            Assert.Equal(kinds, columns.SelectMany(column => column).Distinct().Order());
            Assert.All(columns, column => Assert.InRange(column.Count(kind => kind == NodeType.Shop), 0, 1));
            if (always is { } needed) Assert.All(columns, column => Assert.Contains(needed, column));
        }
    }

    [Fact]
    public void The_fullest_column_fits_the_screen_with_every_node_in_reach()
    {
        using var game = TestGame.InChallenge();
        game.WaitForWorldMap();
        var stage = Map.PullStage();
        stage.Owner.SiblingIndex = 1;
        // Five waves, each between two empty places, match the largest count that a stage can roll
        // in the test above.
        for (var i = 0; i < 5; i++)
            foreach (var kind in (NodeType[])[NodeType.Empty, NodeType.NormalWave, NodeType.Empty])
                stage.AddNode(Map.GetNewNode(kind)!);
        game.Step(3);

        var strip = Box.Of(Map.stageLayout).Bounds;
        var faces = stage.nodes.ConvertAll(node => Box.Of(node.nodePosition).Bounds);
        // A face passes only if it lies wholly inside both the map strip and the screen.
        Assert.All(faces, face => Assert.Equal(face, face.Intersect(strip).Intersect(Screen.Bounds)));
        Assert.All(faces.Zip(faces.Skip(1)), pair => Assert.False(pair.First.Overlaps(pair.Second)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_wave_brings_its_elite_kind_and_its_boss_only_where_its_kind_says(int map)
    {
        // The stage count doubles as the number of the next stage, so the loop below extends the
        // map to 60 stages, which covers elite and boss waves many times.
        using var game = TestGame.InChallenge(map: map);
        while (Map.stages.Count < 60) Map.GenerateStage(Map.stages.Count);
        var lists = MapManager.instance;
        IReadOnlyList<EnemyType>[] parts =
            [lists.GetStartEnemies(), lists.GetPhysicalEnemies(), lists.GetMassiveEnemies()];

        Assert.All(Map.stages.SelectMany(stage => stage.nodes).OfType<WaveNode>(), wave =>
        {
            // Single throws unless the wave has exactly one kind for each part.
            EnemyType[] sent =
                [wave.startEnemies.Single(), wave.physicalEnemies.Single(), wave.massiveEnemies.Single()];
            Assert.Equal(wave.nodeType == NodeType.EliteWave ? 1 : 0, wave.eliteEnemies.Count);
            Assert.Equal(wave.nodeType == NodeType.BossWave ? 1 : 0, wave.bossEnemies.Count);
            // The elite belongs to one of the three parts, and the wave must send that same kind
            // as its normal enemy there. If no list held it, the index would be -1 and the test
            // would fail.
            Assert.All(wave.eliteEnemies, elite =>
                Assert.Equal(elite, sent[Array.FindIndex(parts, part => part.Contains(elite))]));
            Assert.Contains(wave.mapSize, wave.mapType.mapSizes);
        });
    }
}
