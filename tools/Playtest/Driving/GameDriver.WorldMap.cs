namespace Hivefall.Playtest.Driving;

// The world map of a challenge run.
public partial class GameDriver
{
    static WorldMapManager WorldMap => WorldMapManager.instance;

    public void WaitForWorldMap() =>
        RunUntil(() => ChallengeManager.instance is { worldMapBG.IsActive: true, worldMapCanvasGroup.Alpha: 1 });

    /// <summary>Clicks a node that is on the screen, and lets its pop-up open.</summary>
    public void OpenNode(NodeChild node)
    {
        WaitForWorldMap();
        ClickOn(node, nameof(node.SelectNode), 0);
        RunUntil(() => WorldMap.nodeInfoPanel.nodeInfoCG.Alpha == 1);
    }

    public void EnterNode(NodeChild node)
    {
        OpenNode(node);
        Click(nameof(WorldMap.MoveButton));
        Step();
    }

    /// <summary>A short cut for tests and pictures: adds a node of a kind to those that may be entered now.</summary>
    public NodeChild AddNextNode(NodeType kind)
    {
        WaitForWorldMap();
        var node = WorldMap.GetNewNode(kind)!;
        WorldMap.stages[WorldMap.currentStage + 1].AddNode(node);
        node.PushOutput(WorldMap.stages[WorldMap.currentStage + 2].nodes[^1]);
        WorldMap.nextNodes.Add(node);
        Step();
        return node;
    }

    /// <summary>A short cut for tests and pictures: passes through stages without entering their nodes.</summary>
    public void SkipStages(int count)
    {
        for (var i = 0; i < count; i++)
        {
            WaitForWorldMap();
            WorldMap.OpenNodeInfoPanel(Dice.Looks.Pick(WorldMap.nextNodes));
            WorldMap.OnBGClick();
            WorldMap.EndStage();
            _ = ChallengeManager.instance.OpenWorldMapBG();
        }

        WaitForWorldMap();
    }
}
