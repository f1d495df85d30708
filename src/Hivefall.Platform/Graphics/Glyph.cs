namespace Hivefall.Platform.Graphics;

/// <summary>One letter at one size. Its sprite's pivot is the pen's place on the baseline; a blank has none.</summary>
public readonly record struct Glyph(float Advance, Sprite? Sprite);
