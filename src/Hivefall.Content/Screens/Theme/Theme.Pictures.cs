using Hivefall.Content.Art;

namespace Hivefall.Content.Screens;

// Pictures, by the name of their sprite. One without a name is blank until the rules give it a sprite.
public static partial class Theme
{
    public static Image Icon(string? sprite = null, float size = MediumIcon) => Picture(sprite).Sized(size, size);

    /// <summary>Keeps its shape in whatever room it gets, and asks for its sprite's own size.</summary>
    public static Image Picture(string? sprite = null)
    {
        var image = new Image { Sprite = sprite is null ? null : Sprites.Get(sprite), KeepsAspect = true };
        new SceneObject(sprite ?? "Picture", new Box { MinSize = image.Sprite?.Size ?? Vector2.Zero }, image);
        return image;
    }

    /// <summary>A picture stretched over its parent, which hides and blocks what is behind.</summary>
    public static Image Backdrop(string sprite) =>
        new SceneObject("Backdrop").Add(new Image { Sprite = Sprites.Get(sprite), TakesHits = true }).Filling();

    /// <summary>Dims and blocks what is behind.</summary>
    public static Image Scrim() =>
        new SceneObject("Scrim").Add(new Image { Sprite = Sprite.Solid, Color = Shade, TakesHits = true }).Filling();

    /// <summary>A fine line across a column.</summary>
    public static Image Divider() =>
        new SceneObject("Divider").Add(new Image { Sprite = Piece("Rule"), Color = Palette.Steel[1] }).Tall(4);
}
