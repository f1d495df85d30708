/*
 * Checks the world map as the player moves along it: which nodes are open, what stays in view, and
 * how the links are drawn. SkipStages finishes stages quickly, after which nextNodes, the cleared
 * flags and the positions are compared. Stage 0 is the start, so the first stage that can be
 * entered is stage 1. The last tests pin down the numbers behind the health text, the dots and the
 * fading.
 */
namespace Hivefall.Tests.Run;

public class WorldMapTests
{
    static WorldMapManager Map => WorldMapManager.instance;

    [Fact]
    public void Leaving_a_stage_greys_it_and_opens_only_what_the_entered_node_leads_to()
    {
        using var game = TestGame.InChallenge();
        Assert.Equal(Map.stages[1].nodes, Map.nextNodes);

        for (var left = 1; left <= 12; left++)
        {
            game.SkipStages(1);

            // The map starts with 11 stages and gains one for each stage left, so it doesn't run
            // out ahead of the player.
            Assert.Equal(left + 11, Map.stages.Count);
            Assert.True(game.Shows($"STAGE {left + 1}"));
            Assert.All(Map.stages[left].nodes, node => Assert.True(node.isCleared));
            Assert.Equal(Map.selectedNode!.GetOutputs(), Map.nextNodes);
            // Nodes of the next stage that the entered node doesn't lead to are already marked as
            // cleared, so they are grey as well.
            Assert.Equal(Map.nextNodes, Map.stages[left + 1].nodes.Where(node => !node.isCleared));
            Assert.Equal(
                Map.nextNodes, Map.stageLayout.All<NodeChild>().Where(node => node.Owner.All<NodeArrow>().Any()));
        }

        // Stage 0 is skipped, and so is the last stage, which has nothing to link to yet.
        var linked = Map.stages[1..^1].SelectMany(stage => stage.nodes);
        Assert.All(linked, node => Assert.All(node.GetOutputs(), next => Assert.NotEmpty(node.DotsTo(next))));
        // The node's own list must hold exactly the dots of its links, in the same order, with
        // none left over from an earlier drawing.
        Assert.All(linked, node => Assert.Equal(node.GetOutputs().SelectMany(node.DotsTo), node.dots));
    }

    [Fact]
    public void A_grey_node_ignores_clicks_and_one_further_on_cannot_be_entered()
    {
        using var game = TestGame.InChallenge();
        game.SkipStages(1);

        game.Click(Map.stages[1].nodes[0].nodePosition.Position);
        Assert.False(Map.nodeInfoBG.IsActive);

        // Stage 4 is known to hold elite waves but isn't next, so its details open without a way
        // to enter.
        game.OpenNode(Map.stages[4].nodes[0]);
        Assert.True(game.Shows("EliteWave"));
        Assert.False(game.Offers("MoveButton"));
    }

    [Fact]
    public void The_playable_stage_stays_in_view_in_a_long_run_and_is_found_again_after_a_drag()
    {
        using var game = TestGame.InChallenge();
        game.WaitForWorldMap();
        // The place of the first playable stage is the mark that later ones must return to; after
        // 30 stages that is stage 31.
        var place = Map.stages[1].Position.X;

        game.SkipStages(30);
        Assert.Equal(place, Map.stages[31].Position.X, tolerance: 1f);
        Assert.False(game.Offers("FindStage"));

        game.Drag(new Vector2(1500, 500), new Vector2(300, 500));
        game.Run(1);
        // The drag moves the map 1200 to the left, which puts these nodes out of view, and what is
        // out of view is switched off.
        Assert.All(Map.nextNodes, node => Assert.False(node.nodePosition.IsActive));
        Assert.All(Map.stages[30].nodes.SelectMany(node => node.dots), dot => Assert.False(dot.Enabled));

        game.Click("FindStage");
        game.Run(1);
        Assert.Equal(place, Map.stages[31].Position.X, tolerance: 1f);
        game.OpenNode(Map.nextNodes[0]);
        Assert.True(game.Offers("MoveButton"));
    }

    [Fact]
    public void The_top_bar_follows_the_hit_points_to_a_tenth()
    {
        using var game = TestGame.InChallenge();
        var status = StatusManager.instance;
        // Adds only the difference, so the maximum becomes 87.4812 whatever it was before, and the
        // text rounds it to 87.5.
        status.AddStatus([new(StatusType.Hp, 87.4812f - status.maxHp)]);
        game.Run(1);

        Assert.Equal("87.5/87.5", Map.hpText.Value);
    }

    [Fact]
    public void Dots_lie_midway_between_two_nodes_and_clear_of_both()
    {
        using var game = TestGame.InChallenge();
        game.WaitForWorldMap();
        var node = Map.nextNodes[0];

        // At 149 the middle is 74.5 from both nodes and gets no dot, while at 152 it is 76 and
        // gets one. At 185 two dots 25 apart lie around 92.5, at 80 and 105, each 80 from its
        // nearer node.
        Assert.Empty(DotsOver(149));
        Assert.Equal([76], DotsOver(152));
        Assert.Equal([80, 105], DotsOver(185));

        IEnumerable<float> DotsOver(float length) => DottedLineGenerator.instance
            .DrawLine(node, node.nodePosition.Position + new Vector2(length, 0))
            .Select(dot => MathF.Round(dot.Position.X - node.nodePosition.Position.X));
    }

    /// <summary>
    /// The band is 100 wide on both sides. At 25 the alpha is 25 / 100, and at 1850 it is (1900 -
    /// 1850) / 100 = 0.5. Position 0 still gives an alpha of 0, but 1900 already counts as outside
    /// and gives null.
    /// </summary>
    [Theory]
    [InlineData(-1, null)]
    [InlineData(0, 0f)]
    [InlineData(25, 0.25f)]
    [InlineData(100, 1f)]
    [InlineData(1800, 1f)]
    [InlineData(1850, 0.5f)]
    [InlineData(1900, null)]
    public void The_map_fades_towards_both_edges(float x, float? alpha) =>
        Assert.Equal(alpha, new FadeBand(100, 1800).AlphaAt(x));
}
