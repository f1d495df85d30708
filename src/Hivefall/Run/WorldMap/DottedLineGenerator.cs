namespace Hivefall.Run;

/// <summary>Draws the routes of the world map as rows of dots.</summary>
public sealed class DottedLineGenerator : Manager<DottedLineGenerator>
{
    /// <summary>How far below a node's position its lines meet.</summary>
    public const float Drop = 30;

    const float dotSpacing = 25;
    const float EndClearance = 75;

    public required ITemplate<Image> dotObj { get; init; }

    Pool<Image> dotStack => field ??= new(() => dotObj.Clone());

    /// <summary>Lays dots midway between a node and a point, clear of both. They belong to the node.</summary>
    public Image[] DrawLine(Node from, Vector2 to)
    {
        var way = to - from.nodePosition.Position;
        var room = way.Length() - 2 * EndClearance;
        if (room < 0) return [];

        var start = from.nodePosition.Position - new Vector2(0, Drop);
        var line = new Image[(int)(room / dotSpacing) + 1];
        for (var i = 0; i < line.Length; i++)
        {
            line[i] = PullDot();
            line[i].Owner.SetParent(from.Owner);
            line[i].Position = start + way.Normalized() * (EndClearance + room % dotSpacing / 2 + dotSpacing * i);
        }

        from.dots.AddRange(line);
        return line;
    }

    public Image PullDot() => dotStack.PullActive();

    public void PushDot(Image dot) => dotStack.Push(dot);
}
