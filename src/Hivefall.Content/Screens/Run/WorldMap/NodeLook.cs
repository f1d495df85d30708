/*
 * Keeps one node's appearance in step with the map. Each late frame it derives a Standing from the
 * manager's nextNodes and route, and only when that differs from the last one does it replace the
 * marks. Apart from this, a Lamp set up in OnCreate enlarges the emblem under the pointer.
 */
namespace Hivefall.Content.Screens.Run;

/// <summary>
/// Shows what a node is to the player: an open one sends out ripples, the one stood on bears the character, and those
/// passed through keep a flag.
/// </summary>
sealed class NodeLook(NodeChild node, Button button, Scenery scenery) : Component, ILateStep
{
    public const float HoverGrowth = 0.14f;

    const float RippleSeconds = 1.6f;

    Standing standing;
    SceneObject? marks;

    enum Standing { None, Open, Here, Passed }

    public void OnLateFrame()
    {
        var map = WorldMapManager.instance;
        button.Interactable = !node.isCleared;

        // The open test comes first and so wins over the route. The last index is read only after
        // Contains has shown that the route isn't empty.
        var now = map.nextNodes.Contains(node) ? Standing.Open
            : !map.route.Contains(node) ? Standing.None
            : map.route[^1] == node ? Standing.Here : Standing.Passed;
        if (now == standing) return;

        // Must be set before Marks is called, since Marks picks its pieces by this field.
        standing = now;
        marks?.Destroy();
        if (now == Standing.None) return;

        marks = Owner.Add(Marks());
        node.typeImage.Enabled = now == Standing.Open;
        // Ripples move to the first place among the face's children; the other marks stay last and
        // bring an island of their own.
        if (now == Standing.Open) marks.SiblingIndex = 0;
    }

    protected override void OnCreate() => Owner.Add(new Lamp(
        () => button.State is ControlState.Hovered or ControlState.Pressed,
        level => node.typeImage.Owner.LocalScale = new Vector2(1 + HoverGrowth * level)));

    SceneObject Marks() => standing switch
    {
        Standing.Open => Theme.Stack(MapNodes.Glow(Theme.Accent), Ripple(delay: 0), Ripple(delay: RippleSeconds / 2)),
        Standing.Here => Theme.Stack(MapNodes.Island(scenery), MapHero.Build(MapNodes.Ground)),
        _ => Theme.Stack(MapNodes.Island(scenery), Theme.Picture("WorldMap/Flag").At(new Vector2(14, 4))),
    };

    static Image Ripple(float delay)
    {
        var ring = Theme.Picture("WorldMap/Ripple").Tinted(Theme.Accent.WithAlpha(0)).At(MapNodes.Ground);
        Tween.To(ring.Owner, () => 0, Spread, 1f, RippleSeconds).Delayed(delay).Looped();
        return ring;

        // A ring widens as it fades: at share 0.5 its scale is 0.95 and its alpha 0.5, and at 1 it
        // has vanished.
        void Spread(float share) =>
            (ring.Owner.LocalScale, ring.Alpha) = (new(float.Lerp(0.7f, 1.2f, share)), 1 - share);
    }
}
