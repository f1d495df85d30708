namespace Hivefall.Platform.Graphics.Particles;

/// <summary>A value that each particle draws for itself. A plain number is always the same.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Dice dice) => Min == Max ? Min : dice.Float(Min, Max);
}
