namespace Hivefall.Run;

/// <summary>The endless map of a challenge run. It always holds the playable stage and the nine after it.</summary>
public sealed partial class WorldMapManager : Manager<WorldMapManager>
{
    const int StagesAhead = 10;

    /// <summary>A node has been entered, and its stage has not ended yet.</summary>
    bool hasMoved;

    /// <summary>One template of each kind.</summary>
    public required IReadOnlyList<ITemplate<NodeChild>> nodeTypeSample { get; init; }

    public required ITemplate<Stage> stageObj { get; init; }

    /// <summary>Lines the stages up, side by side.</summary>
    public required SceneObject stageLayout { get; init; }

    /// <summary>By stage number. Stage 0 is hidden: it only leads to every node of stage 1.</summary>
    public List<Stage> stages { get; } = [];

    /// <summary>How many stages the player has left behind.</summary>
    public int currentStage { get; private set; }

    /// <summary>The nodes that the player may enter now.</summary>
    public List<NodeChild> nextNodes { get; } = [];

    /// <summary>The node taken in each stage that is left behind.</summary>
    public List<NodeChild> route { get; } = [];

    /// <summary>The node that was tapped last. While the map is hidden, that is the one entered.</summary>
    public NodeChild? selectedNode { get; private set; }

    Pool<Stage> stageStack => field ??= new(() => stageObj.Clone(stageLayout));

    public void InitWorldMap()
    {
        OnBGClick();
        OnEnemyInfoBGClick();

        var root = PullStage();
        root.Owner.IsActive = false;
        AddNode(root, NodeType.NormalWave);
        stages.Add(root);

        for (var stage = 1; stage <= StagesAhead; stage++) GenerateStage(stage);
        OpenStageFrom(root.nodes[0]);
    }

    public void GenerateStage(int genStage)
    {
        var stage = PullStage();
        stages.Add(stage);
        foreach (var kind in StagePattern.Roll(genStage)) AddNode(stage, kind);

        stage.Owner.SetParent(stageLayout);
        stage.RandomOutput(stages[genStage - 1]);
    }

    /// <summary>Enters the selected node.</summary>
    public void MoveButton()
    {
        if (hasMoved || selectedNode is null || !nextNodes.Contains(selectedNode)) return;

        hasMoved = true;
        Log.Info($"Stage {(currentStage + 1).Text()}: entered a {selectedNode.nodeType} node.");
        selectedNode.MoveButton();
        OnBGClick();
    }

    /// <summary>Leaves the playable stage through the selected node, once that node's screens are done.</summary>
    public void EndStage()
    {
        var entered = selectedNode ?? throw new InvalidOperationException("No node has been entered.");
        route.Add(entered);
        currentStage++;
        foreach (var node in stages[currentStage].nodes) node.ClearNode();

        OpenStageFrom(entered);
        GenerateStage(stages.Count);
    }

    public int GetCurrentStage() => currentStage;

    /// <summary>The number of the stage that holds a node, or 0 if none does.</summary>
    public int GetNodesStage(NodeChild node) => Math.Max(0, stages.FindIndex(stage => stage.nodes.Contains(node)));

    public NodeChild? GetNewNode(NodeType nodeType) =>
        nodeTypeSample.FirstOrDefault(sample => sample.Authored.nodeType == nodeType)?.Clone();

    public Stage PullStage() => stageStack.PullActive();

    public void PushStage(Stage stage) => stageStack.Push(stage);

    void AddNode(Stage stage, NodeType kind) =>
        stage.AddNode(GetNewNode(kind) ?? throw new InvalidOperationException($"The map has no {kind} node template."));

    void OpenStageFrom(NodeChild entered)
    {
        hasMoved = false;
        nextNodes.Clear();
        foreach (var node in stages[currentStage + 1].nodes)
        {
            if (entered.HasOutput(node)) nextNodes.Add(node);
            else node.ClearNode();
        }

        MarkPlayableStage();
    }
}
