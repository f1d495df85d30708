/*
 * Starts a challenge run on each walk and opens nodes of the map one by one, inspecting each
 * pop-up. The first walk stays near the start, the second goes far along and also looks back.
 */
using Hivefall.Playtest.ShortCuts;

namespace Hivefall.Playtest.Tour;

/// <summary>The world map of a challenge run, with its pop-ups.</summary>
public sealed class WorldMapTour() : TourArea("worldmap")
{
    protected override void Fresh(Tourist game)
    {
        game.StartChallenge();
        game.Look("start");
        LookAt(game, WorldMapManager.instance.nextNodes[0], "wave");
        LookAt(game, NodeOf(stage: 2, NodeType.Shop), "shop");
        LookAt(game, NodeOf(stage: 4, NodeType.EliteWave), "elite-ahead");

        game.SkipStages(3);
        game.Look("elite-stage");
        // Spelled out instead of using LookAt, which would close the pop-up before the enemy's
        // details could be opened from it.
        game.OpenNode(WorldMapManager.instance.nextNodes[0]);
        game.Click("OpenEnemyInfo", index: 3);
        game.Look("enemy");
    }

    protected override void WellPlayed(Tourist game)
    {
        game.StartChallenge(map: 2, character: 5);
        game.SkipStages(18);
        game.Look("far");
        LookAt(game, WorldMapManager.instance.stages[19].nodes.Find(node => !node.isCleared)!, "boss-stage");

        game.Drag(new Vector2(100, 140), new Vector2(1500, 140));
        game.Look("behind");
        // Returns from the dragged view, and the wait lets the map settle before more nodes are
        // opened.
        game.Click("FindStage");
        game.Run(1);
        LookAt(game, game.AddNextNode(NodeType.Campfire), "campfire");
        LookAt(game, game.AddNextNode(NodeType.Encounter), "encounter");
    }

    /// <summary>
    /// The stage is a zero-based index, and First throws if that stage has no such node.
    /// </summary>
    static NodeChild NodeOf(int stage, NodeType kind) =>
        WorldMapManager.instance.stages[stage].nodes.First(node => node.nodeType == kind);

    static void LookAt(Tourist game, NodeChild node, string name)
    {
        game.OpenNode(node);
        game.Look(name);
        game.Click("OnBGClick");
    }
}
