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
}
