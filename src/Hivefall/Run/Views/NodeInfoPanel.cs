namespace Hivefall.Run;

/// <summary>The pop-up of a node: its kind, what its wave is like, and the button that enters it.</summary>
public sealed class NodeInfoPanel : Component
{
    public required CanvasGroup nodeInfoCG { get; init; }
    public required Text nodeNameText { get; init; }
    public required SceneObject wavePanel { get; init; }
    public required Text sizeText { get; init; }
    public required Text timeText { get; init; }
    public required SceneObject enemyIconLayout { get; init; }

    /// <summary>Shown in place of <see cref="wavePanel"/> for a node that is no battle.</summary>
    public required SceneObject descriptionPanel { get; init; }

    public required SceneObject moveButton { get; init; }

    /// <summary>Told of each node before the pop-up is measured, for the pictures and labels of the scene.</summary>
    public Action<NodeChild>? Showing { get; init; }

    public void Show(NodeChild node, bool canEnter)
    {
        nodeNameText.Value = node.nodeType.ToString();
        wavePanel.IsActive = node is WaveNode;
        descriptionPanel.IsActive = node is not WaveNode;
        moveButton.IsActive = canEnter;
        if (node is WaveNode wave)
        {
            sizeText.Value = wave.mapSize.X.Text() + "x" + wave.mapSize.Y.Text();
            timeText.Value = wave.waveTime.Text() + "s";
        }

        Showing?.Invoke(node);
    }
}
