namespace Hivefall.Battle;

/// <summary>The arithmetic that the pipeline's final formulas share.</summary>
static class Formula
{
    /// <summary>A value raised by a sum of fractions, where 0.25 is +25 %.</summary>
    public static float Scaled(float value, float fraction, float atLeast) =>
        MathF.Max(atLeast, value * (1 + fraction));

    /// <summary>What is left of a positive force after a resistance: half when they are equal, never 0.</summary>
    public static float Through(float force, float resistance) => force * (force / (force + MathF.Max(0, resistance)));

    /// <param name="accuracy">At least 0.</param>
    public static bool Evades(float evasion, float accuracy)
    {
        evasion = MathF.Max(0, evasion);
        return Happens(evasion / (evasion + (accuracy + 100)));
    }

    // The roll starts above 0, so that a chance of 0 never happens.
    public static bool Happens(float chance) => Dice.Rules.Float(0.00001f, 1) <= chance;
}
