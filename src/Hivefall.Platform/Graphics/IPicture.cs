namespace Hivefall.Platform.Graphics;

/// <summary>A component that shows one sprite, in the world or among the controls.</summary>
public interface IPicture
{
    Sprite? Sprite { get; set; }
    Color Color { get; set; }
    SpriteEffects Effects { get; }
}
