/*
 * Repaints the dotted lines between nodes when the stage or the number of dots changes. Light
 * sorts each connection by the route taken and the nodes still reachable, and Paint applies the
 * colour and size to its dots.
 */
using Hivefall.Content.Art;

namespace Hivefall.Content.Screens.Run;

/// <summary>Colours the lines: gold for the way taken, cyan for the choice at hand, dark for lost ways.</summary>
sealed class RouteLights : Component, ILateStep
{
    const float WideDot = 1.25f;
    const float LostDot = 0.7f;

    (int Stage, int Dots) lit;

    public void OnLateFrame()
    {
        var map = WorldMapManager.instance;
        // Needs at least two stages. The dot count is watched as well, because lines drawn after a
        // repaint would otherwise stay unpainted.
        var now = (map.currentStage, map.stages[^2].nodes[0].dots.Count);
        if (now == lit) return;

        lit = now;
        Light(map);
    }

    static void Light(WorldMapManager map)
    {
        HashSet<NodeChild> taken = [.. map.route];
        HashSet<NodeChild> reachable = [.. map.nextNodes];
        foreach (var node in map.stages.SelectMany(stage => stage.nodes))
        {
            // The set grows during the walk, so stages must run from first to last: a reachable
            // node passes it on to its outputs before their own stage comes up.
            if (reachable.Contains(node)) reachable.UnionWith(node.GetOutputs());
            foreach (var next in node.GetOutputs())
            {
                // With the player on S and only A open, S to A is cyan, A to B muted, and S to a
                // closed C dark and small.
                var (color, size) = reachable.Contains(node) ? (Theme.Muted, 1)
                    : taken.Contains(node) && taken.Contains(next) ? (Theme.Gold, WideDot)
                    : taken.Contains(node) && reachable.Contains(next) ? (Theme.Accent, WideDot)
                    : (Palette.Steel[1], LostDot);
                Paint(node.DotsTo(next), color, size);
            }
        }
    }

    static void Paint(Image[] dots, Color color, float size)
    {
        // Each dot keeps its own alpha, so a repaint doesn't disturb its transparency.
        foreach (var dot in dots) (dot.Color, dot.Owner.LocalScale) = (color.WithAlpha(dot.Alpha), new Vector2(size));
    }
}
