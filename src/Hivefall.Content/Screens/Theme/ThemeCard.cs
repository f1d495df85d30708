namespace Hivefall.Content.Screens;

/// <summary>The parts of a card that its rules colour or switch.</summary>
public class ThemeCard : Component
{
    /// <summary>A faint wash behind the content; it takes a rarity's colour at full strength.</summary>
    public required Image Back { get; init; }

    public required Image Frame { get; init; }

    /// <summary>The glow of the selected card. It is authored off.</summary>
    public required SceneObject Highlight { get; init; }
}
