using Hivefall.Content.Art;

namespace Hivefall.Content.Screens;

// Views that scroll. They ask for no length of their own, and grow into the room that is left.
public static partial class Theme
{
    const float ScrollbarWidth = 24;

    // Keeps the glow of the outermost cards from being cut off.
    const float GlowRoom = 8;

    /// <summary>Scrolls a column or a grid up and down.</summary>
    public static ScrollView ScrollList(SceneObject content)
    {
        var view = new ScrollView(Axis.Vertical) { Padding = new(GlowRoom, GlowRoom, ScrollbarWidth + 4, GlowRoom) };
        var bar = Scrollbar(view, Skin("Fill", Palette.Night[0]).Wide(10), Thumb().Wide(10));
        return Scrolling(view, content, bar.Wide(ScrollbarWidth).Anchored(Anchor.RightEdge, new Insets(0, GlowRoom)));
    }

    /// <summary>Scrolls a row sideways.</summary>
    public static ScrollView ScrollStrip(SceneObject content)
    {
        var view = new ScrollView(Axis.Horizontal) { Padding = new(GlowRoom, GlowRoom, GlowRoom, ScrollbarWidth + 4) };
        var bar = Scrollbar(view, Skin("Fill", Palette.Night[0]).Tall(10), Thumb().Tall(10));
        return Scrolling(view, content, bar.Tall(ScrollbarWidth).Anchored(Anchor.BottomEdge, new Insets(GlowRoom, 0)));
    }

    static ScrollView Scrolling(ScrollView view, SceneObject content, SceneObject bar) =>
        new SceneObject("Scroll", new Box { Clips = true, Grow = 1 }, content, bar).Add(view);

    static SceneObject Scrollbar(ScrollView view, Image track, Image thumb) =>
        Stack(track, thumb, new Scrollbar { View = view, Thumb = thumb.Box }).Named("Scrollbar");

    static Image Thumb() => new SceneObject("Thumb").Add(new Image { Sprite = Piece("Fill"), Color = Palette.Cyan[1] });
}
