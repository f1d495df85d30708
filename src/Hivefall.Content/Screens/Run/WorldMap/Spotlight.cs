namespace Hivefall.Content.Screens.Run;

/// <summary>Shows the selected node in full light over the dimmed map, to tell which one the pop-up is about.</summary>
sealed class Spotlight(Image emblem) : Component, ILateStep
{
    public static SceneObject Build(Scenery scenery)
    {
        var emblem = Theme.Icon();
        return Theme.Stack(MapNodes.Glow(Theme.Gold), MapNodes.Island(scenery), emblem, new Spotlight(emblem))
            .Named("Spotlight");
    }

    public void OnLateFrame()
    {
        if (WorldMapManager.instance.selectedNode is not { } node) return;

        var original = node.typeImage;
        Position = node.nodePosition.Position;
        (emblem.Sprite, emblem.Position) = (original.Sprite, original.Position);
        (emblem.Box.Width, emblem.Box.Height) = (original.Box.Width, original.Box.Height);
        emblem.Owner.LocalScale = new Vector2(1 + NodeLook.HoverGrowth);
    }
}
