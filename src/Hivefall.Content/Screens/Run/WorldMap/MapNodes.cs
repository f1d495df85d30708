/*
 * Makes the pieces that the map puts into its columns and over its nodes. Node turns a NodeType
 * into a NodeChild whose outer stack holds a "Face" with island, emblem, button and NodeLook,
 * while an empty kind becomes a thin spacer without any of these. Islands, emblems, heroes and
 * flags are all placed relative to Ground, so that shifting it moves them together.
 */
namespace Hivefall.Content.Screens.Run;

/// <summary>The pieces that stand on the map: an island with its kind's emblem, and the arrow over it.</summary>
static class MapNodes
{
    const float EmblemSize = 96;
    const float BossEmblemSize = 114;

    // Ten spacers and five nodes must fit one column.
    const float SpacerShare = 0.16f;

    /// <summary>The middle of an island's top, where the lines meet.</summary>
    public static readonly Vector2 Ground = new(0, -DottedLineGenerator.Drop);

    public static string Emblem(NodeType kind) => "Icons/Nodes/" + kind;

    public static NodeChild Node(NodeType kind, Scenery scenery)
    {
        if (kind == NodeType.Empty) return Spacer();

        var size = kind == NodeType.BossWave ? BossEmblemSize : EmblemSize;
        var island = Island(scenery);
        // The offset grows with the emblem, 42 for a size of 96 and 51 for the boss's 114, so both
        // sink the same 6 units into the ground.
        var emblem = Theme.Icon(Emblem(kind), size).At(Ground + new Vector2(0, size / 2 - 6));
        var face = Theme.Stack(island, emblem).Named("Face").Sized(148, 124).Grouped(out var fade);
        // Kinds without an arm of their own, BossWave among them, become a WaveNode, so a new
        // NodeType that is no wave needs its own arm.
        NodeChild node = kind switch
        {
            NodeType.Shop =>
                new ShopNode { nodeType = kind, nodeCanvas = fade, mapTypeImage = island, typeImage = emblem },
            NodeType.Encounter =>
                new EncounterNode { nodeType = kind, nodeCanvas = fade, mapTypeImage = island, typeImage = emblem },
            NodeType.Campfire =>
                new CampfireNode { nodeType = kind, nodeCanvas = fade, mapTypeImage = island, typeImage = emblem },
            _ => new WaveNode { nodeType = kind, nodeCanvas = fade, mapTypeImage = island, typeImage = emblem },
        };

        var button =
            new Button { Handler = node.SelectNode, Name = nameof(node.SelectNode), Feedback = ScreenSounds.Click };
        // NodeLook goes on the face rather than the outer stack, so the marks it adds are the
        // face's children and share its CanvasGroup.
        face.With(button, new NodeLook(node, button, scenery));
        return Theme.Stack(face).Named(kind.ToString()).Growing().Add(node);
    }

    public static NodeArrow Arrow()
    {
        // The picture keeps its lift of 92 inside the inner stack, so the inner stack can be moved
        // as arrowObj without losing it.
        var bobbing = Theme.Stack(Theme.Picture("WorldMap/Arrow").At(new Vector2(0, 92)));
        return Theme.Stack(bobbing).Named("Arrow").Add(new NodeArrow { arrowObj = bobbing });
    }

    public static Image Island(Scenery scenery) => Theme.Picture(scenery.Island).At(Ground - new Vector2(0, 17));

    public static Image Glow(Color color) => Theme.Icon("Effects/Glow", 250).Tinted(color.WithAlpha(0.5f));

    /// <summary>Puts a picture at a place in its stack, at its own size whatever the stack's.</summary>
    public static Image At(this Image image, Vector2 place)
    {
        image.Owner.LocalPosition = place;
        // Only an image without a width takes its minimum size; one that is already sized, such as
        // an emblem, keeps what it has.
        return image.Box.Width is null ? image.Sized(image.Box.MinSize.X, image.Box.MinSize.Y) : image;
    }

    static EmptyNode Spacer()
    {
        // One blank picture fills both image fields, so code that reads either of them finds an
        // image on a spacer too.
        var blank = Theme.Picture().Grouped(out var fade);
        return Theme.Stack(blank).Named("Spacer").Growing(SpacerShare).Add(
            new EmptyNode { nodeType = NodeType.Empty, nodeCanvas = fade, mapTypeImage = blank, typeImage = blank });
    }
}
