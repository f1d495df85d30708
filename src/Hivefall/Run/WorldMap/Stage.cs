namespace Hivefall.Run;

/// <summary>One column of the world map.</summary>
public sealed class Stage : Component
{
    /// <summary>From the top down, without the spacers.</summary>
    public List<NodeChild> nodes { get; } = [];

    public void AddNode(NodeChild node)
    {
        node.Owner.SetParent(Owner);
        node.Owner.IsActive = true;
        if (node.nodeType == NodeType.Empty) return;

        nodes.Add(node);
        node.InitNode(nodes.Count);
    }

    /// <summary>
    /// Links the stage before to this one. Going down, each node takes a run of the earlier stage's nodes that begins
    /// where the last run ended, and the last node takes all that are left: so none is left out, and no links cross.
    /// </summary>
    public void RandomOutput(Stage prevStage)
    {
        var start = 0;
        for (var i = 0; i < nodes.Count; i++)
            start = TakeInputs(nodes[i], prevStage.nodes, start, nodesAfter: nodes.Count - 1 - i);
    }

    /// <returns>Where the next node's run begins.</returns>
    static int TakeInputs(NodeChild node, List<NodeChild> inputs, int start, int nodesAfter)
    {
        var last = inputs.Count - 1;
        for (var j = start; j <= last; j++)
        {
            var shareLeft = (float)(inputs.Count - j) / (inputs.Count - start);
            if (!Happens(MathF.Pow(shareLeft, nodesAfter)))
            {
                var sharesInput = j == last || Happens((float)nodesAfter / (last - j));
                return sharesInput ? j - 1 : j;
            }

            inputs[j].PushOutput(node);
        }

        return last;
    }

    static bool Happens(float chance) => Dice.Rules.Float(0.0001f, 1) <= chance;
}
