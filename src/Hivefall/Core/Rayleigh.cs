namespace Hivefall.Core;

/// <summary>A random amount that is mostly near its scale, never negative, and now and then much larger.</summary>
public static class Rayleigh
{
    // At 1 itself the logarithm has no finite value.
    static readonly float HighestRoll = MathF.BitDecrement(1);

    public static float Draw(float scale) => At(scale, Dice.Rules.Float());

    /// <param name="roll">From 0 to 1, both included.</param>
    public static float At(float scale, float roll) =>
        MathF.Sqrt(-2 * scale * scale * MathF.Log(1 - MathF.Min(roll, HighestRoll)));
}
