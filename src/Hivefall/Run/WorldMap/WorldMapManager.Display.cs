namespace Hivefall.Run;

// The lines, the arrows and the top bar.
public sealed partial class WorldMapManager
{
    (float Hp, float MaxHp, long Coins)? shownOnTop;

    public required ITemplate<NodeArrow> nodeArrowObj { get; init; }

    /// <summary>Marks where the map begins to fade on the left.</summary>
    public required SceneObject stageLayoutMinX { get; init; }

    /// <summary>Marks where the map begins to fade on the right.</summary>
    public required SceneObject stageLayoutMaxX { get; init; }

    public required Text stageText { get; init; }
    public required Text hpText { get; init; }
    public required Text coinText { get; init; }

    Pool<NodeArrow> nodeArrowStack => field ??= new(() => nodeArrowObj.Clone());

    /// <summary>Draws the lines that are new since the map was last shown. It must have been laid out.</summary>
    public void InitNodeLine()
    {
        foreach (var stage in currentStage == 0 ? stages : [stages[^2]])
            foreach (var node in stage.nodes) node.DrawLines();
    }

    public void UpdateTopUI()
    {
        var (hp, maxHp, coins) =
            (StatusManager.instance.currentHp, StatusManager.instance.maxHp, StatisticsManager.instance.currentCoin);
        if (shownOnTop == (hp, maxHp, coins)) return;

        shownOnTop = (hp, maxHp, coins);
        hpText.Value = Tenths(hp) + "/" + Tenths(maxHp);
        coinText.Value = coins.Text();

        // Hits are rolled as floats, which would leave a tail of digits; and the living never read 0.
        static string Tenths(float value) => MathF.Max(0.1f, MathF.Round(value, 1)).Text();
    }

    public float GetStageMinX() => stageLayoutMinX.Position.X;

    public float GetStageMaxX() => stageLayoutMaxX.Position.X;

    public NodeArrow PullNodeArrow() => nodeArrowStack.PullActive();

    public void PushNodeArrow(NodeArrow arrow)
    {
        nodeArrowStack.Push(arrow);
        arrow.Owner.SetParent(null);
    }

    void MarkPlayableStage()
    {
        stageText.Value = "STAGE " + (currentStage + 1).Text();
        nodeArrowStack.PushAll(PushNodeArrow);
        foreach (var node in nextNodes)
        {
            // Under the node's visible part, the arrow fades along with it.
            var arrow = PullNodeArrow();
            arrow.Owner.SetParent(node.nodePosition);
            arrow.Owner.LocalPosition = Vector2.Zero;
            arrow.InitNodeArrow();
        }
    }
}
