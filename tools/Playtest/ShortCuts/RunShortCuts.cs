using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.ShortCuts;

/// <summary>Short cuts through a challenge run, to any of its stages and screens.</summary>
public static class RunShortCuts
{
    static WorldMapManager WorldMap => WorldMapManager.instance;

    /// <summary>Adds a node of a kind to those that may be entered now.</summary>
    public static NodeChild AddNextNode(this GameDriver game, NodeType kind)
    {
        game.WaitForWorldMap();
        var node = WorldMap.GetNewNode(kind)!;
        WorldMap.stages[WorldMap.currentStage + 1].AddNode(node);
        node.PushOutput(WorldMap.stages[WorldMap.currentStage + 2].nodes[^1]);
        WorldMap.nextNodes.Add(node);
        game.Step();
        return node;
    }

    /// <summary>Passes through stages without entering their nodes.</summary>
    public static void SkipStages(this GameDriver game, int count)
    {
        for (var i = 0; i < count; i++)
        {
            game.WaitForWorldMap();
            WorldMap.OpenNodeInfoPanel(Dice.Looks.Pick(WorldMap.nextNodes));
            WorldMap.OnBGClick();
            WorldMap.EndStage();
            _ = ChallengeManager.instance.OpenWorldMapBG();
        }

        game.WaitForWorldMap();
    }

    /// <summary>Enters a shop, an encounter or a campfire, and lets its screen come to rest.</summary>
    public static void Visit(this GameDriver game, NodeType kind)
    {
        game.EnterNode(game.AddNextNode(kind));
        game.Run(1);
    }

    public static void EnterWave(this GameDriver game)
    {
        game.EnterNode(game.AddNextNode(NodeType.NormalWave));
        game.RunUntil(() => BattleManager.instance.isPlaying);
    }

    /// <summary>Ends the wave as won, without waiting for its time.</summary>
    public static void CutWaveShort(this GameDriver game)
    {
        _ = ChallengeManager.instance.BattleEnd();
        game.Step();
    }

    /// <summary>Waits out the loot, until every trait card has come in.</summary>
    public static void WaitForTraits(this GameDriver game)
    {
        game.RunUntil(() => ChallengeManager.instance.traitBG.IsActive, seconds: 20);
        game.Run(1);
    }
}
