namespace Hivefall.Run;

/// <summary>A piece or a trait on the result screen, with a figure under it.</summary>
public sealed class ResultIcon : Component
{
    public required Image iconImage { get; init; }
    public required Text iconText { get; init; }

    public void InitResultIcon(Sprite sprite, string text) => (iconImage.Sprite, iconText.Value) = (sprite, text);
}
