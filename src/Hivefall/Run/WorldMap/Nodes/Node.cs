namespace Hivefall.Run;

/// <summary>A place on the world map.</summary>
public abstract partial class Node : Component
{
    const float Jitter = 20;

    static readonly Color ClearedTint = Color.FromBytes(60, 60, 60);

    readonly List<NodeChild> output = [];
    int nodeIndex;

    public required NodeType nodeType { get; init; }

    /// <summary>Fades the part of the node that is seen.</summary>
    public required CanvasGroup nodeCanvas { get; init; }

    public required Image mapTypeImage { get; init; }
    public required Image typeImage { get; init; }

    /// <summary>The part that is seen. Lines and arrows go by its position.</summary>
    public SceneObject nodePosition => nodeCanvas.Owner;

    /// <summary>Left behind or out of reach: it is grey, and ignores taps.</summary>
    public bool isCleared
    {
        get => typeImage.Color != Color.White;
        set => mapTypeImage.Color = typeImage.Color = value ? ClearedTint : Color.White;
    }

    /// <param name="index">Its place among its stage's nodes, from 1.</param>
    public virtual void InitNode(int index)
    {
        nodeIndex = index;
        isCleared = false;
        nodePosition.LocalPosition = new Vector2(Dice.Looks.Float(-Jitter, Jitter), 0);
    }

    public virtual void SelectNode()
    {
        if (!isCleared) WorldMapManager.instance.OpenNodeInfoPanel((NodeChild)this);
    }

    /// <summary>Enters the node.</summary>
    public virtual void MoveButton() { }

    public void PushOutput(NodeChild node) => output.Add(node);

    public bool HasOutput(NodeChild node) => output.Contains(node);

    /// <summary>The nodes of the next stage that this one leads to, from the top down.</summary>
    public IReadOnlyList<NodeChild> GetOutputs() => output;

    public int GetIndex() => nodeIndex;

    public void ClearNode() => isCleared = true;
}

/// <summary>The element of every list of nodes.</summary>
public abstract class NodeChild : Node;
