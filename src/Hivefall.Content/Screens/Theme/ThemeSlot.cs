namespace Hivefall.Content.Screens;

/// <summary>A small card that holds one icon.</summary>
public sealed class ThemeSlot : ThemeCard
{
    public required Image Icon { get; init; }
}
