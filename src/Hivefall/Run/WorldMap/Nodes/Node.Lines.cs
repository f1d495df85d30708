namespace Hivefall.Run;

// The dotted lines that leave a node, and how they and the node fade out at the edges of the screen.
public abstract partial class Node : IFrameStep
{
    readonly Dictionary<NodeChild, Image[]> lines = [];

    /// <summary>The dots of all its lines.</summary>
    public List<Image> dots { get; } = [];

    public void DrawLines()
    {
        foreach (var next in output)
            lines[next] = DottedLineGenerator.instance.DrawLine(this, next.nodePosition.Position);
    }

    /// <summary>The dots of the line to one of its outputs; none before the line is drawn.</summary>
    public Image[] DotsTo(NodeChild next) => lines.GetValueOrDefault(next, []);

    public void OnFrame()
    {
        var band = new FadeBand(WorldMapManager.instance.GetStageMinX(), WorldMapManager.instance.GetStageMaxX());

        var alpha = band.AlphaAt(nodePosition.Position.X);
        if (alpha is not null && nodePosition.IsActive) nodeCanvas.Alpha = alpha.Value;
        nodePosition.IsActive = alpha is not null;

        foreach (var dot in dots)
        {
            alpha = band.AlphaAt(dot.Position.X);
            if (dot.Enabled != alpha.HasValue) dot.Enabled = alpha.HasValue;
            else if (alpha is not null) dot.Alpha = alpha.Value;
        }
    }
}
