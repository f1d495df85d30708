namespace Hivefall.Platform.Graphics.World;

/// <summary>One sheet of the world's picture. A higher level covers a lower one; give each layer its own.</summary>
/// <param name="LowerInFront">Things on it stand on the ground, so what is lower on the screen is nearer.</param>
public readonly record struct DrawLayer(sbyte Level, bool LowerInFront = false);
