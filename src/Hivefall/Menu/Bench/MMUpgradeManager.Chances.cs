namespace Hivefall.Menu;

// The odds of an upgrade, and how they are written.
public sealed partial class MMUpgradeManager
{
    const float LeastChance = 0.0001f;

    public static float ChanceToUpgradeStatus(int n) => MathF.Max(LeastChance, MathF.Pow(0.75f, n));

    public static float ChanceToUpgradeTool(int n) => MathF.Max(LeastChance, MathF.Pow(0.8f, n));

    /// <param name="levelGap">How far the trait is ahead of the one that it uses up.</param>
    public static float ChanceToUpgradeTrait(int levelGap) =>
        MathF.Max(LeastChance, MathF.Pow(0.5f, levelGap + 1) * MathF.Pow(0.95f, levelGap));

    /// <summary>A fraction as a percentage, cut off and never rounded up: 0.421875 reads 42.1%.</summary>
    public static string CalculateProb(float p) => (p switch
    {
        < 0.1f => MathF.Truncate(p * 10000) / 100,
        < 1 => MathF.Truncate(p * 1000) / 10,
        _ => MathF.Truncate(p * 100),
    }).Text() + "%";
}
