using Hivefall.Content.Art;

namespace Hivefall.Content.Screens;

// The view that scrolls. It asks for no length of its own, and grows into the room that is left.
public static partial class Theme
{
    const float ScrollbarWidth = 24;
    const float TrackWidth = 10;

    // Keeps the glow of the outermost cards from being cut off.
    const float GlowRoom = 8;

    /// <summary>Scrolls a column or a grid up and down.</summary>
    public static ScrollView ScrollList(SceneObject content)
    {
        var view = new ScrollView(Axis.Vertical) { Padding = new(GlowRoom, GlowRoom, ScrollbarWidth + 4, GlowRoom) };
        return new SceneObject("Scroll", new Box { Clips = true, Grow = 1 }, content, Scrollbar(view)).Add(view);
    }

    static SceneObject Scrollbar(ScrollView view)
    {
        var track = Skin("Fill", Palette.Night[0]).Wide(TrackWidth);
        var thumb = new SceneObject("Thumb").Add(new Image { Sprite = Piece("Fill"), Color = Palette.Cyan[1] });
        return Stack(track, thumb.Wide(TrackWidth), new Scrollbar { View = view, Thumb = thumb.Box })
            .Named("Scrollbar").Wide(ScrollbarWidth).Anchored(Anchor.RightEdge, new Insets(0, GlowRoom));
    }
}
