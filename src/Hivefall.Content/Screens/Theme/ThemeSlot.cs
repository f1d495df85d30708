namespace Hivefall.Content.Screens;

/// <summary>A small card that holds one icon.</summary>
public sealed class ThemeSlot : ThemeCard
{
    public const float IconShare = 0.76f;

    public required Image Icon { get; init; }

    public void Resize(float size)
    {
        this.Sized(size, size);
        Icon.Sized(size * IconShare, size * IconShare);
    }
}
